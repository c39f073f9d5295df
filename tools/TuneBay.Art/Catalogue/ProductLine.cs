using TuneBay.Art.Cars;
using TuneBay.Art.Catalogue.Lines;

namespace TuneBay.Art.Catalogue;

/// <summary>The products of one kind.</summary>
/// <param name="Kind">As in the name of its anchor.</param>
/// <param name="Letters">The middle of each product code.</param>
/// <param name="Products">For a car, the factory's first. Codes follow this order and are saved, so add new products at the end.</param>
internal sealed record ProductLine(string Kind, string Letters, Func<Design, Product[]> Products, Pose Pose)
{
    public static IReadOnlyList<ProductLine> All { get; } =
    [
        new("FrontBumper", "FB", FrontBumpers.For, new(Azimuth: 30, Elevation: 9) { Shows = point => point.X > -.45f }),
        new("AirFrame", "GR", Grilles.For, new(Azimuth: 28, Elevation: 10)),
        new("FLogo", "BA", Badges.For, new(Azimuth: 16, Elevation: 12) { Fill = .88f }),
        new("FBumperLight", "FL", FogLamps.For, new(Azimuth: 24, Elevation: 6) { Shows = point => point.X > 0, Fill = .76f }),
        new("BackBumper", "RB", BackBumpers.For, new(Azimuth: 152, Elevation: 7) { Shows = point => point.X > -.45f }),
        new("Spoiler", "SP", Spoilers.For, new(Azimuth: 126, Elevation: 20) { Fill = .94f }),
        new("Barband", "RR", RoofRacks.For, new(Azimuth: 52, Elevation: 24)),
        new("Anten", "AE", Aerials.For, new(Azimuth: 68, Elevation: 12) { Shows = point => point.Y < .19f, Fill = .84f }),
        new("SideMirror", "MI", Mirrors.For, new(Azimuth: 32, Elevation: 12) { Fill = .86f }) { IsPair = true },
        new("Rekab", "ST", SideSteps.For, new(Azimuth: 28, Elevation: 14) { Shows = point => point.X > 0 }),
    ];

    /// <summary>The part is the left one, and its mirror image goes on an anchor of its own.</summary>
    public bool IsPair { get; init; }
}
