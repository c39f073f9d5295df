/*
 * Hangs one fixed mirror head between an upper and a lower arm, each rooted at its own point near
 * the window's front corner.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Mirrors;

/// <summary>A slim, pointed shell in body colour, slung between two blades so that the air passes through.</summary>
internal sealed record WingedMirror : Accessory
{
    private static readonly MirrorHead Head = new(new(.095f, .046f, .095f), 3.4f, .42f);

    public override Part Build(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        var foot = MirrorMount.Foot(body, .03f).Position;
        // A negative drop puts this root .06 above the belt line, .09 higher than the foot of the
        // lower blade. The offset then pulls it .008 inboard, into the skin.
        var sail = MirrorMount.Foot(body, -.06f).Position + new Vector3(-.008f, -.008f, .016f);
        var centre = foot + new Vector3(.145f, .095f, -.055f);
        var crown = centre + new Vector3(-.02f, .034f, .056f);
        var chin = centre + new Vector3(0, -.02f, .05f);
        var upper = MirrorMount.Arm(sail, crown + new Vector3(-.11f, .018f, 0), crown, .009f, (.022f, .022f));
        var lower = MirrorMount.Arm(foot - Vector3.UnitX * .015f, foot + new Vector3(.1f, .005f, 0), chin, .01f, (.052f, .026f));
        return Head.Build(centre, body.Design.Paint).Add(body.Design.Paint, upper).Add(Finishes.PianoBlack, lower);
    }
}
