/*
 * Sweeps a plate's profile along the sill, then lays short dark strips on its face to look like
 * slots.
 */
using TuneBay.Art.Cars.Details;

namespace TuneBay.Art.Cars.Parts.Bumpers;

/// <summary>A slotted plate that wraps the lower edge of a bumper.</summary>
internal static class SkidPlate
{
    /// <summary>
    /// Needs a halfWidth above .11 for the slots to run outwards. With .31 they start at .025, .125
    /// and .225.
    /// </summary>
    public static Detail[] At(float sill, float halfWidth)
    {
        const float Slot = .05f;
        Vector2[] plate =
        [
            new(-.04f, .09f), new(.065f, .085f), new(.085f, .065f), new(.07f, -.025f), new(.03f, -.045f), new(-.15f, -.045f),
        ];
        // Stands about .003 proud of the plate's sloping face; level with it or behind, the dark
        // strip would be lost.
        Vector2[] slot = [new(.06f, .048f), new(.085f, .048f), new(.0755f, -.008f), new(.06f, -.008f)];
        return
        [
            new Moulding(Stroke.Level(sill, 0, halfWidth), plate, Finishes.Aluminium),
            .. Spread(.025f, halfWidth - .085f, 2).Select(x => new Moulding(Stroke.Level(sill, x, x + Slot), slot, Finishes.Shadow)),
        ];
    }
}
