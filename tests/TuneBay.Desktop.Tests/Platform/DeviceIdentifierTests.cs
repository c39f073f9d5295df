using TuneBay.Desktop.Platform;
using TuneBay.Engine.Storage;
using TuneBay.Testing;

namespace TuneBay.Desktop.Tests.Platform;

public sealed class DeviceIdentifierTests : IDisposable
{
    private static readonly Guid Machine = Guid.Parse("00112233445566778899aabbccddeeff");

    private readonly TemporaryFolder folder = new();
    private readonly RecordingLog log = new();

    public void Dispose() => folder.Dispose();

    /// <summary>If this value changes, every user loses their downloaded content.</summary>
    [Fact]
    public void A_machine_always_has_the_same_identifier() => Assert.Equal("f72d15a77297383565d2b574065483ee", Find(Machine, "any"));

    [Fact]
    public void Without_a_machine_identity_the_identifier_lasts_as_long_as_the_data_folder()
    {
        string first = Find(null, "data");

        Assert.Equal(first, Find(null, "data"));
        Assert.Equal(first, Find(Machine, "data"));
        Assert.NotEqual(first, Find(null, "other"));

        File.WriteAllText(Path.Combine(folder.PathOf("data"), DeviceIdentifier.FileName), "damaged");
        Assert.Equal(Find(null, "data"), Find(null, "data"));
    }

    private string Find(Guid? machine, string dataFolder) =>
        DeviceIdentifier.Find(machine, new DataFolder(folder.PathOf(dataFolder), log), log);
}
