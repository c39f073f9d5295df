using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Mirrors;

/// <summary>A big, square mirror with an indicator, held out on two arms to see past a trailer.</summary>
/// <param name="Size">As a <see cref="MirrorHead"/> has it.</param>
internal sealed record TouringMirror(Vector3 Size, float Reach) : Accessory
{
    public override Part Build(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        var head = new MirrorHead(Size, 4, .03f);
        var foot = MirrorMount.Foot(body, .045f);
        var centre = foot.Position + new Vector3(Reach + Size.X, Size.Y + .045f, -.07f);
        var post = foot.Position + new Vector3(.018f, Size.Y + .085f, 0);
        var part = head.Build(centre, body.Design.Paint).Add(Finishes.AmberLight, head.Indicator(centre));
        var upright = MirrorMount.Arm(foot.Lift(-.01f).Position, post with { Y = foot.Position.Y + .015f }, post, .016f, (.048f, .026f));
        part.Add(Finishes.Plastic, MirrorMount.Pad(foot, .065f, .03f), upright);
        foreach (float height in (float[])[.022f, -.032f])
        {
            var end = centre + new Vector3(-Size.X * .6f, height, Size.Z * .65f);
            part.Add(Finishes.Chrome, Solids.Rod(.012f, 8, post with { Y = end.Y }, end));
        }

        return part;
    }
}
