/*
 * Places a spun cone and its glass beside the door, then bends a stem from the mirror's foot up
 * into the cone.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Mirrors;

/// <summary>A round mirror in a spun chrome cone, on a slender stem.</summary>
/// <param name="Length">From the glass to the point of the cone.</param>
internal sealed record BulletMirror(float Radius, float Length) : Accessory
{
    /// <summary>
    /// Radius and distance from the glass, as shares of Radius and Length. It starts at (.88, .03),
    /// where the glass ends, so the two meet.
    /// </summary>
    private static readonly (float, float)[] Cone =
        [(.88f, .03f), (.92f, 0), (1.02f, 0), (1.04f, .05f), (1, .09f), (.97f, .25f), (.84f, .5f), (.6f, .74f), (.3f, .93f), (0, 1)];

    public override Part Build(Bodywork bodywork)
    {
        var foot = MirrorMount.Foot(bodywork.Surface, .04f);
        var centre = foot.Position + new Vector3(Radius + .035f, Radius + .07f, -.02f - Length * .4f);
        Mesh Place(Mesh unit) => unit.Scale(Radius, Radius, Length).RotateY(.12f).Move(centre);
        // Inside the cone, which hides the stem's end: there the cone still has about .92 of its
        // Radius.
        var top = centre + new Vector3(0, -Radius * .5f, Length * .35f);
        var stem = MirrorMount.Arm(foot.Position, top with { Y = foot.Position.Y + .02f }, top, .009f, (.022f, .012f));
        return new Part()
            .Add(Finishes.Chrome, Place(Shapes.Lathe(24, Cone)), stem, MirrorMount.Pad(foot, .055f, .02f))
            .Add(MirrorHead.Glass, Place(Shapes.Lathe(24, (0, 0), (.45f, .008f), (.88f, .03f))));
    }
}
