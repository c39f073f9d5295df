/*
 * Sizes the shown car's rims with the buttons and checks label, wheel scale and stored value, also
 * after a restart.
 */
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Tests.Garage;

public sealed class RimSizeTests : GarageTest
{
    private SceneObject[] Wheels => Driver.Get<Customizer>()._Position.RingPosition;

    /// <summary>
    /// Saved sizes are looked up by this hash, so another result for the same path would lose the
    /// sizes already kept.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    public void Saved_sizes_are_found_by_a_hash_that_never_changes(string path, int hash) => Assert.Equal(hash, RimScaler.PathHash(path));

    [Fact]
    public void The_buttons_size_the_shown_car_s_rims_within_limits_and_the_size_is_kept()
    {
        OpenSheet("OpenWheels");
        Driver.Tap("RimIraniTab");
        Assert.Equal("14", Size);
        // Seven steps from 14 would give 21, so the last tap runs into the limit of 20.
        for (int step = 0; step < 7; step++)
            Driver.Tap("RimBigger");

        Assert.Equal("20", Size);
        Driver.Tap("RimSmaller");
        Assert.Equal(("19", 1.4f), (Size, Scale(0)), new ApproximateSize());
        // Wheel 4 is not on the shown car, so it keeps its scale.
        Assert.Equal(0.9f, Scale(4), 5);

        Driver.Restart();
        Assert.Equal(("19", 1.4f), (Size, Scale(0)), new ApproximateSize());
        string key = RimScaler.GetUniqueKey(Wheels[0].Parent!);
        Assert.StartsWith("RimSize_", key, StringComparison.Ordinal);
        Assert.Equal(1.4f, Driver.Services.Preferences.GetFloat($"Scale_{key}_y"), 5);
    }

    private string Size => Driver.Get<RimScaler>().sizeText.Text;

    private float Scale(int wheel) => Wheels[wheel].Parent!.Transform.LocalScale.X;

    private sealed class ApproximateSize : IEqualityComparer<(string, float)>
    {
        public bool Equals((string, float) x, (string, float) y) => x.Item1 == y.Item1 && MathF.Abs(x.Item2 - y.Item2) < 1e-4f;

        /// <summary>
        /// Only the text is hashed, because scales that count as equal may still differ slightly.
        /// </summary>
        public int GetHashCode((string, float) obj) => obj.Item1.GetHashCode(StringComparison.Ordinal);
    }
}
