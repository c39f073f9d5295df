/*
 * Turns a cabin's style into finishes: the static ones are alike in all cabins, and the others
 * take their colours from the style.
 */
namespace TuneBay.Art.Cars.Interior;

/// <summary>One cabin's finishes. Doors use only the materials that they already have outside, which saves draw calls.</summary>
internal sealed class CabinFinishes(InteriorStyle style)
{
    /// <summary>
    /// One material under the black leather, the bolsters and the piping, which differ only in
    /// their tint.
    /// </summary>
    private static readonly Material Hide = new("Leather") { Roughness = .48f };

    public static Finish Black => Finishes.Matte(new(.008f));

    public static Finish Satin => Finishes.Metal(new(.7f));

    public static Finish BlackLeather => new(Hide, new(.022f));

    public Finish Moulding => Finishes.Matte(style.Lining);

    public Finish Carpet => Finishes.Matte(style.Carpet);

    public Finish Facing => Finishes.Matte(style.Facing);

    public Finish Bolster => new(Hide, style.Bolsters);

    public Finish Piping => new(Hide, style.Accent);

    /// <summary>
    /// Set once for each instance, unlike the finishes above, because making it draws a picture.
    /// Share one CabinFinishes within a cabin to avoid drawing it again.
    /// </summary>
    public Material Insert { get; } = new("SeatInsert") { Roughness = .6f, ColourPicture = Textiles.SeatInsert(style), Tiles = true };

    public Material Display { get; } = new("Display") { Unlit = true, ColourPicture = Displays.Draw(style.Backlight) };
}
