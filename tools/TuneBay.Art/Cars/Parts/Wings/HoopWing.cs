/*
 * Runs one aerofoil section along a path that climbs from one foot, crosses the car and comes down
 * to the other foot. Half of the path is worked out on the deck and mirrored point by point, so
 * the hoop is a single mesh with no seam in the middle.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Wings;

/// <summary>A wing in body colour whose ends curl down to become its legs, with a brake light in its trailing edge.</summary>
internal sealed record HoopWing(float Height) : Accessory
{
    private const float Lean = .04f;

    private static readonly Aerofoil Section = new(.2f, .16f, .02f, .14f);

    public override Part Build(Bodywork bodywork)
    {
        var deck = new WingDeck(bodywork.Surface);
        float x = deck.HalfWidth - .02f;
        var foot = deck.At(x, .27f) - Vector3.UnitY * .06f;
        var middle = deck.At(0, .12f) + Vector3.UnitY * Height;
        var shoulder = new Vector3(x - Lean, middle.Y - .02f, foot.Z - .13f);
        middle.Z = shoulder.Z - .07f;
        var bend = Solids.Bent(.08f, foot, shoulder, middle with { Z = shoulder.Z })[..^1];
        // Squaring the share levels the span at the centre, where the halves meet, and at 1 it
        // gives the last point of the bend; the Skip(1) below drops that repeat.
        Vector3 OnSpan(float share) => new(bend[^1].X * share, Lerp(middle.Y, bend[^1].Y, share * share), Lerp(middle.Z, bend[^1].Z, share * share));
        Vector3[] left = [.. bend, .. Spread(1, 0, 6).Skip(1).Select(OnSpan)];
        // The reversed half starts with the centre point, which is skipped so that it does not
        // occur twice.
        Vector3[] path = [.. left, .. left.Reverse().Skip(1).Select(point => point with { X = -point.X })];

        var hoop = Solids.Through(path.Select((nose, i) =>
        {
            var along = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            // A quarter turn from the path's direction: +X on the first leg, up over the middle.
            // Pitch therefore fades to nothing on an upright leg, while the chord grows from .2 to
            // .23.
            var outwards = Unit(new(along.Y, -along.X, 0));
            return (Section with { Pitch = Section.Pitch * outwards.Y, Chord = Section.Chord + .03f * Abs(outwards.X) }).Ring(nose, outwards);
        }));
        var tail = middle + new Vector3(0, Section.Pitch * Section.Chord - .007f, .012f - Section.Chord);
        var brakeLight = Shapes.RoundedBox(new(.15f, .006f, .016f), .004f, 1).Move(tail);
        return new Part().Add(bodywork.Surface.Design.Paint, hoop).Add(Finishes.Reflector, brakeLight);
    }
}
