using System.Text;
using System.Text.Json;
using TuneBay.Desktop.Platform;
using TuneBay.Engine.Import;
using TuneBay.Engine.Storage;
using TuneBay.Game.Content.Store;

namespace TuneBay.Testing;

/// <summary>
/// Checks that every file in a data folder that the demo shop filled is whole: each download as the shop served it, each JSON
/// file readable. Half-written files under their temporary names are counted apart, as a killed run may leave them.
/// </summary>
public sealed class WholeFiles
{
    public const string TemporarySuffix = ".tunebay-partial";

    /// <summary>Planted in a data folder before its first start, so that the check knows the key of its downloads.</summary>
    private static readonly Guid Identity = new("5f0e8a41-8d0c-4b7e-9a55-2f3f4c6d7e81");

    private readonly string contentFolder;
    private readonly Scrambler scrambler;

    /// <param name="contentFolder">What the demo shop serves.</param>
    public WholeFiles(string contentFolder)
    {
        this.contentFolder = contentFolder;
        using var elsewhere = new TemporaryFolder();
        Plant(elsewhere.Path);
        scrambler = new Scrambler("", DeviceIdentifier.Find(null, new DataFolder(elsewhere.Path, new RecordingLog()), new RecordingLog()));
    }

    /// <summary>Gives a new data folder the device identity that this check unscrambles with.</summary>
    public static void Plant(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        File.WriteAllText(Path.Combine(dataFolder, DeviceIdentifier.FileName), $"{Identity:N}\n");
    }

    /// <returns>What is not whole, and the half-written files.</returns>
    public (List<string> Faults, List<string> Leftovers) Check(string dataFolder)
    {
        List<string> faults = [];
        List<string> leftovers = [];
        foreach (string path in Directory.GetFiles(dataFolder, "*", SearchOption.AllDirectories))
        {
            string file = Path.GetRelativePath(dataFolder, path);
            if (file.EndsWith(TemporarySuffix, StringComparison.Ordinal))
                leftovers.Add(file);
            else if (Fault(file, File.ReadAllBytes(path)) is { } fault)
                faults.Add($"{file}: {fault}");
        }

        return (faults, leftovers);
    }

    private string? Fault(string file, byte[] bytes)
    {
        string name = Path.GetFileName(file);
        if (name.EndsWith(Scrambler.StoredSuffix, StringComparison.Ordinal))
            return Download(Path.Combine(Path.GetDirectoryName(file)!, name[..^Scrambler.StoredSuffix.Length]),
                bytes.Length > Scrambler.FAKE_HEADER_SIZE ? scrambler.PerformXOR(bytes.AsSpan(Scrambler.FAKE_HEADER_SIZE)) : null);

        if (name.EndsWith(".mp3", StringComparison.Ordinal))
            return Download(file, bytes);

        if (name.EndsWith(".json", StringComparison.Ordinal))
            return IsJson(bytes) ? null : "not JSON";

        // The runtime's, which it writes as it pleases and passes over if it cannot use it.
        if (file == StartupProfile.FileName)
            return null;

        return name == DeviceIdentifier.FileName && Encoding.ASCII.GetString(bytes) == $"{Identity:N}\n" ? null : "not known";
    }

    /// <summary>As served, or as a picture re-encoded as JPEG, as thumbnails are stored.</summary>
    private string? Download(string file, byte[]? content)
    {
        if (content is null)
            return "empty";

        string served = Path.Combine(contentFolder, file);
        if (File.Exists(served) && File.ReadAllBytes(served).AsSpan().SequenceEqual(content))
            return null;

        if (file.EndsWith(".png", StringComparison.Ordinal) || file.EndsWith(".jpg", StringComparison.Ordinal))
        {
            try
            {
                Images.Decode(content);
                return null;
            }
            catch (InvalidDataException fault)
            {
                return $"no picture: {fault.Message}";
            }
        }

        return File.Exists(served) ? "differs from what was served" : "was never served";
    }

    private static bool IsJson(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
