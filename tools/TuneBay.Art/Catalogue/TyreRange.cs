using TuneBay.Art.Cars.Wheels;
using TuneBay.Art.Photography;

namespace TuneBay.Art.Catalogue;

/// <summary>The tyres, any of which fits any car.</summary>
internal static class TyreRange
{
    /// <summary>The top of the wheel, from where both the tread and the wall can be read.</summary>
    private static readonly Pose Pose = new(Azimuth: 52, Elevation: 14) { Shows = point => point.Y > -.02f };

    public static IReadOnlyList<(string Code, string Name, TyreStyle Style)> All { get; } =
    [
        ("TY-01", "Road", TyreStyle.Road),
        ("TY-02", "All-season", TyreStyle.AllSeason),
        ("TY-03", "Semi-slick", TyreStyle.SemiSlick),
        ("TY-04", "Whitewall", TyreStyle.Whitewall),
        ("TY-05", "Red line", TyreStyle.RedLine),
        ("TY-06", "Mud-terrain", TyreStyle.MudTerrain),
    ];

    public static string CodeOf(TyreStyle style) => All.Single(tyre => tyre.Style == style).Code;

    /// <summary>A PNG file of each tyre, on a rim of clay.</summary>
    public static IEnumerable<byte[]> Photograph(IReadOnlyList<Part> tyres)
    {
        var wheel = new Wheel(WheelStyle.Luxury).Pieces(caliperTurn: 0).Where(piece => piece.Name != "Tire");
        var rim = new Exhibit(wheel.SelectMany(piece => piece.PlacedParts()).Select(Clay.Copy));
        var photographer = new Photographer(Pose.Frame(tyres, anchor: Vector3.Zero), rim);
        return tyres.Select(tyre => photographer.Shoot(new(tyre)));
    }
}
