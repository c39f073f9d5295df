/*
 * Adds a load and its clamps to a set of cross bars. Build lays four skis on the left and a board
 * on the right, all shaped by Plank, and closes a clamp over them at each bar. Nothing is
 * mirrored, as the sides differ.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Racks;

/// <summary>Clamps on cross bars, holding a pair of skis on one side and a snowboard on the other.</summary>
internal sealed record SkiCarrier : Accessory
{
    private const float Thickness = .014f;
    private const float Bed = .03f;

    private static readonly Finish Red = Finishes.Matte(new(.7f, .02f, .015f));
    private static readonly Finish Yellow = Finishes.Matte(new(.9f, .55f, .01f));
    private static readonly Finish Blue = Finishes.Matte(new(.01f, .3f, .6f));

    public override Part Build(Bodywork bodywork)
    {
        var roof = new RoofSpace(bodywork.Surface);
        var part = new CrossBars(Finishes.Satin).Build(bodywork);
        // The planks' undersides are .03 above the bed and their tops .044, within the rubber
        // jaws, which reach from -.002 to .054.
        var middle = new Vector3(0, roof.BedY + Bed + Thickness / 2, (roof.FrontBarZ + roof.BackBarZ) / 2);
        foreach (var (x, finish) in new[] { (.42f, Red), (.32f, Red), (.2f, Yellow), (.1f, Yellow) })
        {
            var place = middle with { X = x };
            part.Add(finish, Plank(.82f, .043f, tailRise: .025f).Move(place));
            part.Add(Finishes.Plastic, Binding(.026f, .05f).Move(place + Vector3.UnitZ * .13f), Binding(.028f, .07f).Move(place - Vector3.UnitZ * .15f));
        }

        var board = middle with { X = -.28f };
        part.Add(Blue, Plank(.76f, .145f, tailRise: .07f).Move(board));
        // Here z is both the place along the board and a turn in radians, so the bindings stand
        // across the board, each splayed about 10 degrees the opposite way.
        foreach (float z in (float[])[-.17f, .17f])
            part.Add(Finishes.Satin, Binding(.05f, .11f).RotateY(PI / 2 + z).Move(board + Vector3.UnitZ * z));

        foreach (float z in (float[])[roof.FrontBarZ, roof.BackBarZ])
        {
            var jaws = Shapes.RoundedBox(new(.5f, .028f, .024f), .008f, 1).Move(0, roof.BedY + .026f, z);
            var lid = Shapes.RoundedBox(new(.51f, .011f, .032f), .01f, 1).Move(0, roof.BedY + .06f, z);
            part.Add(Finishes.Rubber, jaws).Add(Finishes.Satin, lid);
        }

        return part;
    }

    /// <summary>A ski or a board about the origin: waisted, with round ends that turn up.</summary>
    private static Mesh Plank(float halfLength, float halfWidth, float tailRise) => Solids.Through(Spread(-PI / 2, PI / 2, 16).Select(angle =>
    {
        // Even steps of angle crowd the rings towards the ends, where the shape changes fastest.
        float along = Sin(angle);
        // Zero until 76% of the way to an end, then up to 1 at the end itself.
        float tip = Clamp01((Abs(along) - .76f) / .24f);
        // About .81 of halfWidth at the waist and .19 at the very ends. With 1 in place of 1.03
        // the end rings would shrink to no width.
        float width = halfWidth * Lerp(.8f, 1.08f, Square(along)) * Sqrt(1.03f - Cube(tip));
        var centre = new Vector3(0, Square(tip) * (along > 0 ? .08f : tailRise), along * halfLength);
        return Solids.Ring(centre, Vector3.UnitX * width, Vector3.UnitY * Thickness / 2, 8, 8);
    }));

    private static Mesh Binding(float halfWidth, float halfLength) => Solids.Upright(
        0, 2 * halfWidth, Stroke.Loop(.002f, (halfLength, 0), (halfLength * .7, .028), (0, .036), (-halfLength, halfLength), (-halfLength * .8, 0)));
}
