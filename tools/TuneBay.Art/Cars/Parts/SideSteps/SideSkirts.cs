/*
 * Lofts a skirt along the left sill from sections at shared stations, lays a dark intake on its
 * face and mirrors both. Stations run from -1 at the back to 1 at the front. OuterX gives the
 * flare to skirt and intake alike, so the intake follows the skirt when the flare is changed.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.SideSteps;

/// <summary>Deep skirts in body colour that flare out towards the wheels, with a black intake rising ahead of the back one.</summary>
internal sealed record SideSkirts : Accessory
{
    private const float Drop = .045f;

    public override Part Build(Bodywork bodywork)
    {
        var sill = new SillSpace(bodywork.Surface);
        float[] stations = [.. Spread(-1, 1, 28)];
        var skirt = Solids.Through(stations.Select(along => Section(sill, along)));
        var intake = Solids.Through(stations[2..^7].Select(along =>
        {
            // The first Fade makes the intake taller towards the back, and the second closes it
            // again just before the wheel. Height is half the opening and is also added to the
            // middle, so the lower edge stays level while the upper one rises.
            float height = .004f + .021f * Fade(.7f, -.8f, along) * Fade(-.88f, -.7f, along);
            var middle = new Vector3(OuterX(sill, along) - .003f, sill.BottomY - Drop + .014f + height, along * sill.HalfLength);
            return Shapes.Ring(middle, Vector3.UnitX * .006f, Vector3.UnitY * height, 8, 6);
        }));
        return new Part().Add(bodywork.Surface.Design.Paint, skirt).Add(Finishes.Plastic, intake).WithMirrorImage();
    }

    /// <summary>
    /// The skirt is .03 inside the tyre line at its middle and .012 outside it at either end.
    /// </summary>
    private static float OuterX(SillSpace sill, float along) => sill.OuterX - .03f + .042f * Square(along);

    private static Vector3[] Section(SillSpace sill, float along)
    {
        float z = along * sill.HalfLength;
        float skin = sill.SkinX(z, sill.TopY);
        float outer = OuterX(sill, along);
        // Where the body bulges, the limit keeps the top edge at least .006 inside the outer face.
        var top = new Vector3(Min(skin + .026f, outer - .006f), sill.TopY - .004f, z);
        var crease = new Vector3(outer, sill.BottomY - .015f + .06f * Fade(.9f, -1, along), z);
        var hem = new Vector3(outer, sill.BottomY - Drop, z);
        var hollow = Vector3.Lerp(top, crease, .5f) - new Vector3(.004f, .004f, 0);
        var root = new Vector3(sill.InnerX, sill.BottomY + .005f, z);
        var seam = new Vector3(skin - .01f, sill.TopY, z);
        // Every section lists its points in the same order and number, so that they match from one
        // station to the next. Corners are repeated to keep them crisp.
        return [seam, top, top, hollow, crease, crease, hem, hem, hem with { X = root.X }, root];
    }
}
