/*
 * Lofts one rail along the left edge of the roof, adds a post at its middle and mirrors both.
 * OnRoof supplies the path, from 0 at the front to 1 at the back, so the rail follows the curve of
 * the body.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts;

/// <summary>A rail standing clear along each edge of the roof.</summary>
internal sealed record RoofRails(float Height, Finish Finish) : Accessory
{
    private const float HalfWidth = .018f;
    private const float HalfThickness = .013f;

    public override Part Build(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        var design = body.Design;
        Vector3 OnRoof(float along)
        {
            float z = Lerp(design.Header.X - .3f, design.RearHeader.X + .28f, along);
            return body.OnTop(body.OnSide(z, design.Roof[z] - .14f).Position.X - .1f, z).Position;
        }

        var rail = Shapes.Loft(24, share =>
        {
            // The cosine sets sections closer together near the ends, where the ramps need them.
            float along = (1 - Cos(share * PI)) / 2;
            // Each ramp takes .09 of the length and eases off at its top: at along = .045 the rise
            // is already .75. At 0 the rail's middle is below the skin, which buries its end.
            float rise = 1 - Square(1 - Clamp01(Min(along, 1 - along) / .09f));
            var middle = OnRoof(along) + Vector3.UnitY * Lerp(-HalfThickness * 1.4f, Height, rise);
            var size = new Vector2(HalfWidth, HalfThickness);
            return [.. Spread(0, Tau, 8).Select(angle => middle + new Vector3(size * Squircle(-angle, 3), 0))];
        });
        // The post spans from .2 of Height below the roof to the rail's middle, so both joints are
        // hidden.
        var post = Shapes.RoundedBox(new(HalfWidth * .7f, Height * .6f, .05f), .01f, 1).Move(OnRoof(.5f) + Vector3.UnitY * Height * .4f);
        return new Part().Add(Finish, rail, post).WithMirrorImage();
    }
}
