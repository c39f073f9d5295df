using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Mirrors;

/// <summary>A slim, pointed shell in body colour, held out on two blades, with a horn reaching back towards the window.</summary>
internal sealed record WingedMirror : Accessory
{
    private static readonly MirrorHead Head = new(new(.1f, .042f, .095f), 2.5f, .36f);

    public override Part Build(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        var foot = MirrorMount.Foot(body, .03f);
        var low = MirrorMount.Foot(body, .1f);
        var centre = foot.Position + new Vector3(.145f, .125f, -.07f);
        var inner = centre + new Vector3(-.06f, -.03f, .055f);
        var outer = centre + new Vector3(.03f, -.015f, .035f);
        var horn = MirrorMount.Arm(
            centre + new Vector3(.02f, .028f, .035f),
            centre + new Vector3(-.06f, .062f, .05f),
            centre + new Vector3(-.145f, .06f, .045f),
            .007f,
            (.04f, .01f));
        Mesh Blade(Vertex root, Vector3 top) =>
            MirrorMount.Arm(root.Lift(-.008f).Position, Vector3.Lerp(root.Position, top, .5f) + new Vector3(.02f, -.02f, 0), top, .007f, (.032f, .018f));
        return Head.Build(centre, body.Design.Paint).Add(body.Design.Paint, horn).Add(Finishes.Carbon, Blade(foot, inner), Blade(low, outer));
    }
}
