/*
 * Fits a basket to the roof that RoofSpace measures. Build finds the left front and back corners,
 * LeftFrame makes the tubes and slats between them, and Cargo packs the load in its own
 * coordinates for Build to move into place. Left is +X.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Racks;

/// <summary>A tubular basket with a light bar across its front, loaded with a case, a fuel can and a bed roll.</summary>
internal sealed record RoofBasket : Accessory
{
    private const float TubeRadius = .015f;
    private const float RailHeight = .12f;

    private static readonly Finish Sand = Finishes.Matte(new(.42f, .3f, .14f));
    private static readonly Finish Red = Finishes.Matte(new(.55f, .02f, .012f));
    private static readonly Finish Orange = Finishes.Matte(new(.85f, .2f, .01f));

    public override Part Build(Bodywork bodywork)
    {
        var roof = new RoofSpace(bodywork.Surface);
        float[] legs = [roof.Along(.16f), roof.BackZ + .16f];
        // The narrower of the roof's widths at the two pairs of legs, so that the basket overhangs
        // at neither.
        var front = new Vector3(legs.Min(z => roof.Edge(z).Position.X), roof.BedY, roof.Along(.04f));
        var back = front with { Z = roof.BackZ + TubeRadius };
        var feet = legs.Select(z => roof.Foot(z, front with { X = front.X - .012f, Z = z }));
        var lightBar = LampPod.Build(new(front.X - .1f, .032f, .03f), 12, Finishes.WhiteLight);
        // Only the feet and frame are mirrored. The light bar already spans both sides and the
        // cargo differs from side to side, so both are added afterwards.
        return new Part().Add(Finishes.Plastic, [.. feet, .. LeftFrame(front, back)]).WithMirrorImage()
            .Add(lightBar.Map(mesh => mesh.Move(0, front.Y + .035f, front.Z + .03f)))
            .Add(Cargo(front.X, front.Z - back.Z).Map(mesh => mesh.Move(0, front.Y + .006f, back.Z)));
    }

    private static IEnumerable<Mesh> LeftFrame(Vector3 front, Vector3 back)
    {
        var up = Vector3.UnitY * RailHeight;
        yield return Solids.Rod(TubeRadius, 6, Solids.Bent(.09f, front with { X = 0 }, front, back, back with { X = 0 }));
        // Leaves the floor tube .1 behind the front corner and reaches full height at .26, which
        // keeps the rail clear of the light bar.
        Vector3[] rail = [front - Vector3.UnitZ * .1f, front + up - Vector3.UnitZ * .26f, back + up, (back + up) with { X = 0 }];
        yield return Solids.Rod(TubeRadius, 6, Solids.Bent(.09f, rail));
        // The foremost upright is .42 back, behind the slope, so that all of them meet the rail at
        // full height.
        foreach (var foot in Spread(back.Z + .14f, front.Z - .42f, 3).Select(z => front with { Z = z }).Append(back with { X = front.X / 2 }))
            yield return Solids.Rod(TubeRadius * .7f, 6, foot, foot + up);

        // Each slat runs from X = 0 to the side tube, and its mirror image completes it.
        foreach (float z in Spread(back.Z + .14f, front.Z - .14f, 7))
            yield return Shapes.Box(new(front.X / 2, .006f, .03f)).Move(front.X / 2, front.Y, z);
    }

    /// <summary>Stowed forwards from the middle of the basket's back edge.</summary>
    private static Part Cargo(float halfWidth, float length)
    {
        // Y = 0 is the top of the slats, which Build provides by adding their half thickness of
        // .006.
        var cargo = new Part();
        var size = new Vector3(halfWidth * .48f, .1f, length * .24f);
        var place = new Vector3(halfWidth * .42f, size.Y, size.Z + .08f);
        cargo.Add(Sand, Shapes.RoundedBox(size, .025f).Move(place));
        cargo.Add(Sand, Shapes.RoundedBox(new(size.X + .008f, .012f, size.Z + .008f), .012f, 1).Move(place + Vector3.UnitY * .04f));
        // The straps stand .011 out from the case and the lid only .008, so the straps pass over
        // it.
        foreach (float z in (float[])[-.55f, .55f])
            cargo.Add(Finishes.Rubber, Shapes.RoundedBox(new(size.X + .011f, size.Y + .003f, .016f), .014f, 1).Move(place + Vector3.UnitZ * z * size.Z));

        // The can has a fixed size but a relative place, so it clears the case only when halfWidth
        // is above about .33. At .5 it ends at X = -.11 and the case at -.03.
        var can = new Vector3(-halfWidth * .52f, .07f, place.Z);
        var handle = Solids.Bent(.02f, new(-.09f, 0, .19f), new(-.09f, 0, .26f), new(.04f, 0, .26f), new(.04f, 0, .19f));
        cargo.Add(Red, Shapes.RoundedBox(new(.15f, can.Y, .21f), .035f).Move(can), Solids.Rod(.012f, 5, handle).Move(can));
        // Mirrored while still about the origin, which crosses the two rods on the can. After the
        // move, the image would land on the other side of the basket.
        cargo.Add(Red, Solids.Rod(.014f, 6, new(-.09f, 0, -.14f), new(.09f, 0, .14f)).WithMirrorImage().Move(can + Vector3.UnitY * .063f));
        cargo.Add(Finishes.Rubber, Solids.Rod(.026f, 8, can + new Vector3(.095f, 0, .19f), can + new Vector3(.105f, 0, .245f)));

        float end = halfWidth * .8f;
        Mesh AcrossRoof(Mesh lathed) => lathed.RotateY(PI / 2).Move(0, .085f, length * .68f);
        cargo.Add(Orange, AcrossRoof(Shapes.Lathe(12, (0, -end), (.07f, -end), (.088f, .04f - end), (.088f, end - .04f), (.07f, end), (0, end))));
        // Mirrored only once it lies across the roof. Before the turn its length runs along Z, and
        // a mirror in X would not give a second strap.
        var strap = Shapes.Lathe(12, (.08f, end * .5f), (.091f, end * .5f), (.091f, end * .5f + .03f), (.08f, end * .5f + .03f));
        return cargo.Add(Finishes.Rubber, AcrossRoof(strap).WithMirrorImage());
    }
}
