/*
 * Cuts a level blade to lie under the left sill, runs a stripe along its rim and stands a winglet
 * near each end, then mirrors everything. The blade and the stripe are both drawn from edge, so a
 * change to that line moves them together.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.SideSteps;

/// <summary>A flat racing blade under each sill, with a coloured edge and a winglet at either end.</summary>
internal sealed record SillBlades(Finish Accent) : Accessory
{
    private const float Thickness = .016f;

    public override Part Build(Bodywork bodywork)
    {
        var sill = new SillSpace(bodywork.Surface);
        var (end, x, y) = (sill.HalfLength, sill.OuterX + .045f, sill.BottomY - Thickness / 2 + .002f);
        // Corners are x and z, from front to back, and the rim is waisted by .035 between the
        // wheels.
        Corner[] edge =
            [(x - .01, end, .01), (x - .01, end - .25), (x - .035, end - .4), (x - .035, .55 - end), (x, .35 - end), (x, -end, .01)];
        var blade = Solids.Level(y, Thickness, Stroke.Loop(.05f, [(sill.InnerX, end, .002), .. edge, (sill.InnerX, -end, .002)]));
        var stripe = Solids.Rod(.007f, 6, [.. new Stroke(.05f, edge).Sample(1).Select(point => new Vector3(point.X, y, point.Y))]);
        double top = sill.TopY;
        // Winglet corners are z and height. The front one is set .01 further in because the rim is
        // too, which leaves both .006 inside it.
        var back = Stroke.Loop(.015f, (.33 - end, y, .002), (.1 - end, top), (-end, top), (.02 - end, y, .002));
        var front = Stroke.Loop(.015f, (end - .005, y, .002), (end - .1, top - .025), (end - .2, top - .025), (end - .17, y, .002));
        return new Part()
            .Add(Finishes.Plastic, blade)
            .Add(Accent, stripe, Solids.Upright(x - .006f, .012f, back), Solids.Upright(x - .016f, .012f, front))
            .WithMirrorImage();
    }
}
