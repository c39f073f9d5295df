/*
 * Lays skis and a snowboard on a pair of cross bars and closes a clamp over them at each bar. The
 * load is gathered about its own origin and moved as one to a point midway between the bars. Skis
 * and board share Plank for their shape and differ in size, tail and bindings.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.RoofRacks;

/// <summary>Clamps on cross bars, holding two pairs of skis on one side and a snowboard on the other.</summary>
internal sealed record SkiCarrier : Accessory
{
    private const float Thickness = .014f;
    /// <summary>
    /// The height of the load's middle above the bars. It must stay within the clamps, whose jaws
    /// and lid together reach from .002 below the bars to .071 above them.
    /// </summary>
    private const float Bed = .037f;

    private static readonly Finish Blue = Finishes.Matte(new(.01f, .3f, .6f));

    /// <summary>
    /// A ski reaches about .043 to either side, so neighbours .1 apart keep a gap of just over .01.
    /// A wider ski needs wider spacing here.
    /// </summary>
    private static readonly (float X, Finish Finish)[] Skis =
        [(.44f, Finishes.RaceRed), (.34f, Finishes.RaceRed), (.22f, Finishes.SignalYellow), (.12f, Finishes.SignalYellow)];

    public override Part Build(Bodywork bodywork)
    {
        var roof = new RoofSpace(bodywork.Surface);
        var load = Snowboard().Move(-.29f, 0, 0);
        foreach (var (x, finish) in Skis)
            load.Add(Ski(finish).Move(x, 0, 0));

        var middle = new Vector3(0, roof.BedY + Bed, (roof.FrontBarZ + roof.BackBarZ) / 2);
        var part = new CrossBars(Finishes.Satin).Build(bodywork).Add(load.Move(middle));
        foreach (float z in roof.BarZs)
        {
            var jaws = Shapes.RoundedBox(new(.5f, .028f, .024f), .008f, 1).Move(0, roof.BedY + .026f, z);
            var lid = Shapes.RoundedBox(new(.51f, .011f, .032f), .01f, 1).Move(0, roof.BedY + .06f, z);
            part.Add(Finishes.Rubber, jaws).Add(Finishes.Satin, lid);
        }

        return part;
    }

    private static Part Ski(Finish finish)
    {
        // Outline points are distance along the ski and height, so the toe piece lies towards the
        // nose and the heel piece behind it.
        var toe = Solids.Upright(0, .05f, Stroke.Loop(.002f, (.19, 0), (.16, .032), (.09, .04), (.1, 0)));
        var heel = Solids.Upright(0, .05f, Stroke.Loop(.002f, (-.09, 0), (-.11, .04), (-.22, .07), (-.2, 0)));
        return new Part().Add(finish, Plank(.82f, .043f, tailRise: .025f)).Add(Finishes.Plastic, toe, heel);
    }

    private static Part Snowboard()
    {
        // The arch is stretched to make a flat strap before it is moved; the other way round, x
        // would be doubled too.
        Mesh Strap(float x, float height) =>
            Solids.Rod(.01f, 4, [.. Spread(0, PI, 5).Select(angle => new Vector3(0, height * Sin(angle), .05f * Cos(angle)))])
                .Scale(2, 1, 1).Move(x, 0, 0);
        var shell = Solids.Upright(0, .1f, Stroke.Loop(.002f, (.11, 0), (.11, .016), (-.07, .02), (-.11, .11), (-.125, .11), (-.1, 0)));
        // The shell is drawn along z and needs a quarter turn to lie across the board. The straps
        // are made across it from the start.
        var binding = Mesh.Join(shell.RotateY(PI / 2), Strap(-.02f, .075f), Strap(.07f, .05f));
        return new Part()
            .Add(Blue, Plank(.76f, .145f, tailRise: .07f))
            .Add(Finishes.Plastic, binding.RotateY(-.2f).Move(0, 0, .18f), binding.RotateY(.1f).Move(0, 0, -.18f));
    }

    /// <summary>A ski or a board about the origin: waisted, with round ends that turn up.</summary>
    private static Mesh Plank(float halfLength, float halfWidth, float tailRise) => Solids.Through(Spread(-1, 1, 14).Select(share =>
    {
        // The sine crowds the sections towards both ends, where the outline rounds off and turns
        // up.
        float along = Sin(share * PI / 2);
        float tip = Clamp01((Abs(along) - .76f) / .24f);
        // The waist is about .8 of the half width. The 1.03 keeps the last ring from shrinking to
        // a point: at the very end the root is still about .17.
        float width = halfWidth * Lerp(.8f, 1.08f, Square(along)) * Sqrt(1.03f - Cube(tip));
        // Only the last .24 of each half bends. At along = .88 tip is .5, so a nose that ends .08
        // up has risen .02.
        var centre = new Vector3(0, Square(tip) * (along > 0 ? .08f : tailRise), along * halfLength);
        return Shapes.Ring(centre, Vector3.UnitX * width, Vector3.UnitY * Thickness / 2, 8, 8);
    }));
}
