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
        new("FrontBumper", "FB", FrontBumpers.For, new(30, 9) { Shows = point => point.X > -.45f }),
        new("AirFrame", "GR", Grilles.For, new(28, 10)),
        new("FLogo", "BA", Badges.For, new(16, 12) { Fill = .88f }),
        new("FBumperLight", "FL", FogLamps.For, new(24, 6) { Shows = point => point.X > 0, Fill = .76f }),
        new("BackBumper", "RB", BackBumpers.For, new(152, 7) { Shows = point => point.X > -.45f }),
        new("Spoiler", "SP", Spoilers.For, new(126, 20) { Fill = .94f }),
        new("Barband", "RR", RoofRacks.For, new(52, 24)),
        new("Anten", "AE", Aerials.For, new(68, 12) { Shows = point => point.Y < .19f, Fill = .84f }),
        new("SideMirror", "MI", Mirrors.For, new(32, 12) { Fill = .86f }) { IsPair = true },
        new("Rekab", "ST", SideSteps.For, new(28, 14) { Shows = point => point.X > 0 }),
    ];

    /// <summary>The part is the left one, and its mirror image goes on an anchor of its own.</summary>
    public bool IsPair { get; init; }
}
