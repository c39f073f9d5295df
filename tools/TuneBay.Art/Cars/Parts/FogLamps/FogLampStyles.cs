/*
 * Builds the fog lamps that fit a nose's lamp seat. Twins and Cubes repeat one lamp through InRow,
 * YellowSpot seats a single one, and LightBar draws bars directly on the skin. Each style finishes
 * something as FogLampPair.Housing, because FogLampPair.Build throws without it.
 */
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Parts.Bumpers;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Cars.Parts.FogLamps;

/// <summary>Every lamp is nearly flush with the skin, and reaches back to the floor of the deepest pocket.</summary>
internal static class FogLampStyles
{
    /// <summary>
    /// Both are measured from the skin: lamps stand .006 proud of it, and the light bar's housing
    /// goes back to -.07.
    /// </summary>
    private const float Face = .006f;
    private const float Root = -.07f;

    /// <summary>Lamps turn most of the way with the skin. Pointing straight ahead, their outer edges would jut from the corner.</summary>
    private const float Splay = .85f;

    /// <summary>A pocket's outer wall is the steeper one, so lamps keep a little further from it.</summary>
    private const float Inboard = .013f;

    public static FogLampPair Twins(NoseSpace nose)
    {
        float radius = nose.SeatSize.X * .37f;
        // Centres are 2.08 radii apart, which leaves a gap of .08 radius. The row ends 2.04 * .37
        // = .755 of SeatSize.X from its middle, about as far as the light bar's .76.
        return InRow(SpotLamps.Round(radius, SpotLamps.CoolWhite, FogLampPair.Housing), nose, reach: radius * 1.04f, count: 2);
    }

    public static FogLampPair LightBar(NoseSpace nose)
    {
        const int Columns = 6;
        const float HalfHeight = .034f;
        const float RowPitch = .028f;
        const float Gap = .007f;
        var seat = Middle(nose);
        float left = seat.X - nose.SeatSize.X * .76f;
        float right = 2 * seat.X - left;
        // The cells share what is left inside a Gap at each end. Spread yields both ends, seven
        // values for six columns, and each value is the left edge of a cell, so the last is
        // dropped.
        float pitch = (right - left - 2 * Gap) / Columns;
        var diodes =
            from y in Spread(seat.Y - RowPitch / 2, seat.Y + RowPitch / 2, 1)
            from x in Spread(left + Gap, right - Gap, Columns).SkipLast(1)
            select new Bar(Stroke.Level(y, x + Gap / 2, x + pitch - Gap / 2), RowPitch - Gap, Face + .003f, Face - .002f, WhiteLight);
        var bezel = Outline.Box(left, seat.Y - HalfHeight, right, seat.Y + HalfHeight, .01f);
        var housing = new Bar(Stroke.Level(seat.Y, left, right), .08f, Face, Root, FogLampPair.Housing);
        // The layers step forward so that all show: housing at .006, diodes at .009 and bezel at
        // .012.
        return new([housing, new Bar(bezel.Edge, Gap, Face + .006f, Face - .02f, Gunmetal), .. diodes]);
    }

    public static FogLampPair Cubes(NoseSpace nose)
    {
        const float HalfDepth = .06f;
        float half = nose.SeatSize.X * .235f;
        // The box is moved back by half its depth to put its face at Z = 0. Each layer in front of
        // it is smaller and further forward, so a border of the one beneath stays visible.
        var cube = new Part()
            .Add(FogLampPair.Housing, Shapes.RoundedBox(new(half, half, HalfDepth), .007f).Move(0, 0, -HalfDepth))
            .Add(Chrome, Plaques.Slab(Pane(half - .005f), .006f, .002f).Move(0, 0, .004f))
            .Add(Glow(new(.3f, .5f, .9f)), Plaques.Slab(Pane(half - .01f), .004f, .001f).Move(0, 0, .007f))
            .Add(WhiteLight, Shapes.Lathe(12, (half - .012f, .007f), (half / 3, .012f), (0, .013f)));
        return InRow(cube, nose, reach: half * 2.16f, count: 3);
    }

    public static FogLampPair YellowSpot(NoseSpace nose)
    {
        const float Radius = .055f;
        var lamp = SpotLamps.Round(Radius, new(1, .72f, .02f), FogLampPair.Housing).Add(PianoBlack, SpotLamps.StoneGuard(Radius));
        return new(Seated(lamp, nose, offset: 0));
    }

    /// <summary>
    /// Spread takes a number of steps, one fewer than the lamps: a count of 3 gives offsets of
    /// -reach, 0 and reach.
    /// </summary>
    private static FogLampPair InRow(Part lamp, NoseSpace nose, float reach, int count) =>
        new([.. Spread(-reach, reach, count - 1).Select(offset => Seated(lamp, nose, offset))]);

    private static Mounted Seated(Part lamp, NoseSpace nose, float offset) =>
        new(Middle(nose) + Vector2.UnitX * offset, Face, lamp) { Splay = Splay };

    private static Vector2 Middle(NoseSpace nose) => nose.Seat - Vector2.UnitX * Inboard;

    private static Vector2[] Pane(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
}
