/*
 * Builds the left half of a basket, mirrors it, and then adds the light bar and the cargo. The
 * corners front and back fix the whole frame: LeftFrame runs its tubes between them, the feet rise
 * to their level, and Cargo.Stow gets its floor size from them.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.RoofRacks;

/// <summary>A tubular basket with a light bar across its front, loaded for a long journey.</summary>
internal sealed record RoofBasket : Accessory
{
    private const float TubeRadius = .015f;
    private const float RailHeight = .12f;

    public override Part Build(Bodywork bodywork)
    {
        var roof = new RoofSpace(bodywork.Surface);
        float[] legs = [roof.Along(.16f), roof.BackZ + .16f];
        // The narrower of the two leg positions sets the width, so the straight sides stay within
        // the roof's edge at both legs.
        var front = new Vector3(legs.Min(z => roof.Edge(z).Position.X), roof.BedY, roof.Along(.04f));
        var back = front with { Z = roof.BackZ + TubeRadius };
        var feet = legs.Select(z => roof.Foot(z, front with { X = front.X - .012f, Z = z }));
        var lightBar = SpotLamps.Pod(new(front.X - .1f, .032f, .03f), 12, Finishes.WhiteLight);
        // The light bar and the cargo follow the mirroring because they fill both sides; added
        // before it, they would be doubled.
        return new Part().Add(Finishes.Plastic, [.. feet, .. LeftFrame(front, back)]).WithMirrorImage()
            .Add(lightBar.Move(0, front.Y + .035f, front.Z + .03f))
            .Add(Cargo.Stow(front.X, front.Z - back.Z).Move(0, front.Y + .006f, back.Z));
    }

    private static IEnumerable<Mesh> LeftFrame(Vector3 front, Vector3 back)
    {
        var up = Vector3.UnitY * RailHeight;
        yield return Solids.Rod(TubeRadius, 6, Bends.Through(.09f, front with { X = 0 }, front, back, back with { X = 0 }));
        // The top rail leaves the floor .1 behind the front corner and is at full height .26
        // behind it. The foremost side upright, at .42, therefore meets it where it is level.
        Vector3[] rail = [front - Vector3.UnitZ * .1f, front + up - Vector3.UnitZ * .26f, back + up, (back + up) with { X = 0 }];
        yield return Solids.Rod(TubeRadius, 6, Bends.Through(.09f, rail));
        var alongSide = Spread(back.Z + .14f, front.Z - .42f, 3).Select(z => front with { Z = z });
        foreach (var foot in alongSide.Append(back with { X = front.X / 2 }))
            yield return Solids.Rod(TubeRadius * .7f, 5, foot, foot + up);

        // Each slat reaches from the centre line to the side, and the mirror image completes it.
        foreach (float z in Spread(back.Z + .14f, front.Z - .14f, 7))
            yield return Shapes.Box(new(front.X / 2, .006f, .03f)).Move(front.X / 2, front.Y, z);
    }
}
