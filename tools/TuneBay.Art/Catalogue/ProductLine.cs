using TuneBay.Art.Cars;
using TuneBay.Art.Catalogue.Lines;

namespace TuneBay.Art.Catalogue;

/// <summary>The products of one kind.</summary>
/// <param name="Kind">As in the name of its anchor.</param>
/// <param name="Letters">The middle of each product code.</param>
/// <param name="Products">For a car, the factory's first. Codes follow this order and are saved, so add new products at the end.</param>
internal sealed record ProductLine(string Kind, string Letters, Func<Design, Product[]> Products)
{
    public static IReadOnlyList<ProductLine> All { get; } =
    [
        new("FrontBumper", "FB", FrontBumpers.For),
        new("AirFrame", "GR", Grilles.For),
        new("FLogo", "BA", Badges.For),
        new("FBumperLight", "FL", FogLamps.For),
        new("BackBumper", "RB", BackBumpers.For),
        new("Spoiler", "SP", Spoilers.For),
        new("Barband", "RR", RoofRacks.For),
        new("Anten", "AE", Aerials.For),
        new("SideMirror", "MI", Mirrors.For) { IsPair = true },
        new("Rekab", "ST", SideSteps.For),
    ];

    /// <summary>The part is the left one, and its mirror image goes on an anchor of its own.</summary>
    public bool IsPair { get; init; }
}
