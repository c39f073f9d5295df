/*
 * Models the load of a roof basket as three pieces: a case, a fuel can and a bed roll. Stow sets
 * them out on the floor it is given, and the case and the roll take their size from that floor
 * while the can keeps its own. Each piece is shaped about its own middle and then lifted, so that
 * Stow need only move it across and along.
 */
namespace TuneBay.Art.Cars.Parts.RoofRacks;

/// <summary>What travels in a roof basket. Each piece is modelled standing on the origin.</summary>
internal static class Cargo
{
    private static readonly Finish Sand = Finishes.Matte(new(.3f, .21f, .1f));
    private static readonly Finish Orange = Finishes.Matte(new(.65f, .15f, .01f));

    /// <summary>Fills a floor that runs forwards from the origin.</summary>
    public static Part Stow(float halfWidth, float length)
    {
        // On a floor 1 long the case is .46 long and spans z .08 to .54, which leaves the roll at
        // .68 clear ahead of it. The can does not shrink, so a half width below about .35 would
        // push it into the case.
        var size = new Vector3(halfWidth * .48f, .1f, length * .23f);
        return new Part()
            .Add(Case(size).Move(halfWidth * .42f, 0, size.Z + .08f))
            .Add(FuelCan().Move(-halfWidth * .52f, 0, size.Z + .06f))
            .Add(BedRoll(halfWidth * .8f).Move(0, 0, length * .68f));
    }

    private static Part Case(Vector3 halfSize)
    {
        var flange = Shapes.RoundedBox(halfSize with { Y = 0 } + new Vector3(.008f, .012f, .008f), .012f, 1).Move(0, .04f, 0);
        var strap = Shapes.RoundedBox(halfSize with { Z = 0 } + new Vector3(.011f, .004f, .016f), .014f, 1).Move(0, 0, halfSize.Z * .6f);
        // The rib is set towards one end, and its copy turned by half a circle fills the other.
        var rib = Shapes.RoundedBox(new(halfSize.X * .75f, .012f, halfSize.Z * .18f), .011f, 1).Move(0, halfSize.Y, halfSize.Z * .24f);
        return new Part()
            .Add(Sand, Shapes.RoundedBox(halfSize, .025f), flange, rib, rib.RotateY(PI))
            .Add(Finishes.Rubber, strap, strap.RotateY(PI))
            .Move(0, halfSize.Y, 0);
    }

    private static Part FuelCan()
    {
        var halfSize = new Vector3(.15f, .07f, .21f);
        var handle = Solids.Rod(.012f, 5, new(-.1f, 0, .19f), new(-.08f, 0, .255f), new(.02f, 0, .255f), new(.04f, 0, .19f));
        // One diagonal bar and its mirror image make the X on the can's face.
        var cross = Solids.Rod(.014f, 6, new(-.09f, .063f, -.14f), new(.09f, .063f, .14f)).WithMirrorImage();
        return new Part()
            .Add(Finishes.RaceRed, Shapes.RoundedBox(halfSize, .035f), handle, cross)
            .Add(Finishes.Rubber, Solids.Rod(.026f, 8, new(.095f, 0, .19f), new(.105f, 0, .245f)))
            .Move(0, halfSize.Y, 0);
    }

    private static Part BedRoll(float halfLength)
    {
        const float Radius = .088f;
        // Only half of the roll is turned, from its middle to one end. It is laid along x before
        // it is mirrored, so the two halves meet at x = 0.
        var half = Shapes.Lathe(12, (Radius, 0), (Radius, halfLength - .04f), (Radius * .8f, halfLength), (0, halfLength));
        var strap = Shapes.Lathe(12, (Radius - .008f, 0), (Radius + .003f, 0), (Radius + .003f, .03f), (Radius - .008f, .03f));
        return new Part().Add(Orange, half).Add(Finishes.Rubber, strap.Move(0, 0, halfLength / 2))
            .Map(mesh => mesh.RotateY(PI / 2).Move(0, Radius - .003f, 0)).WithMirrorImage();
    }
}
