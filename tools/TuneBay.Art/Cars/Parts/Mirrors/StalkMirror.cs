/*
 * Sets a mirror head outboard of the door's foot point and joins the two with a bent arm.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Mirrors;

/// <summary>The left door mirror: a <see cref="MirrorHead"/> of these measurements on a stalk.</summary>
internal sealed record StalkMirror(Vector3 Size, float Squareness, float Taper) : Accessory
{
    public override Part Build(Bodywork bodywork)
    {
        var foot = MirrorMount.Foot(bodywork.Surface).Position;
        var centre = foot + new Vector3(Size.X + .012f, Size.Y + .038f, -.06f);
        // Starts .03 inboard of the skin, so that the arm's open end is buried.
        var root = foot + new Vector3(-.03f, -.022f, 0);
        var top = centre + new Vector3(-Size.X * .3f, -Size.Y * .55f, Size.Z * .48f);
        // Keeping the elbow low makes the arm run outwards before it turns up.
        var elbow = Vector3.Lerp(root, top, .8f) with { Y = foot.Y + .008f };
        return new MirrorHead(Size, Squareness, Taper).Build(centre, Finishes.Trim)
            .Add(Finishes.PianoBlack, MirrorMount.Arm(root, elbow, top, .016f, (.055f, .028f)));
    }
}
