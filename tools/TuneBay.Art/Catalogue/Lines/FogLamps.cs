using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Parts;
using TuneBay.Art.Catalogue.Ends;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Catalogue.Lines;

/// <summary>Every lamp stands proud of the skin and reaches back to the floor of the deepest pocket.</summary>
internal static class FogLamps
{
    private const float Face = .02f;
    private const float Root = -.07f;
    private const float Splay = .55f;

    public static Product[] For(Design design)
    {
        var nose = NoseFit.Of(design);
        string factory = design.Name switch
        {
            "Brisa" => "Light hooks",
            "Meridan" => "Light strips",
            _ => "Round lamps",
        };
        return
        [
            new(factory),
            new("Twin rally lamps", Twins(nose.Seat, nose.SeatSize.X)),
            new("LED bar", LightBar(nose.Seat, nose.SeatSize.X)),
            new("Triple cubes", Cubes(nose.Seat, nose.SeatSize.X)),
            new("Yellow spots", YellowSpot(nose.Seat)),
        ];
    }

    private static FogLampPair Twins(Vector2 seat, float room)
    {
        float radius = room * .4f;
        return InRow(Hardware.RoundLamp(radius, new(.85f, .92f, 1), FogLampPair.Housing), seat, radius, count: 2);
    }

    private static FogLampPair LightBar(Vector2 seat, float room)
    {
        const int Columns = 6;
        const float HalfHeight = .034f;
        float half = room * .8f;
        float pitch = (2 * half - .014f) / Columns;
        var diodes =
            from y in Spread(seat.Y - .014f, seat.Y + .014f, 1)
            from column in Enumerable.Range(0, Columns)
            let x = seat.X + (column - Columns / 2f) * pitch
            select new Bar(Stroke.Level(y, x + .004f, x + pitch - .004f), .022f, Face + .003f, Face - .002f, WhiteLight);
        var bezel = Outline.Box(seat.X - half, seat.Y - HalfHeight, seat.X + half, seat.Y + HalfHeight, .01f);
        var housing = new Bar(Stroke.Level(seat.Y, seat.X - half, seat.X + half), .08f, Face, Root, FogLampPair.Housing);
        return new([housing, new Bar(bezel.Edge, .007f, Face + .006f, 0, Gunmetal), .. diodes]);
    }

    private static FogLampPair Cubes(Vector2 seat, float room)
    {
        const float HalfDepth = .06f;
        float half = room * .25f;
        var cube = new Part()
            .Add(FogLampPair.Housing, Shapes.RoundedBox(new(half, half, HalfDepth), .007f).Move(0, 0, -HalfDepth))
            .Add(Chrome, Plaques.Slab(Pane(half - .005f), .006f, .002f).Move(0, 0, .004f))
            .Add(Glow(new(.3f, .5f, .9f)), Plaques.Slab(Pane(half - .01f), .004f, .001f).Move(0, 0, .007f))
            .Add(WhiteLight, Shapes.Lathe(12, (half - .012f, .007f), (half / 3, .012f), (0, .013f)));
        return InRow(cube, seat, room * .54f, count: 3);
    }

    private static FogLampPair YellowSpot(Vector2 seat)
    {
        const float Radius = .068f;
        var lamp = Hardware.RoundLamp(Radius, new(1, .72f, .02f), FogLampPair.Housing).Add(PianoBlack, Hardware.StoneGuard(Radius));
        return new(new Mounted(seat, .035f, lamp) { Splay = Splay });
    }

    private static FogLampPair InRow(Part lamp, Vector2 seat, float reach, int count) =>
        new([.. Spread(seat.X - reach, seat.X + reach, count - 1).Select(x => new Mounted(new(x, seat.Y), Face, lamp) { Splay = Splay })]);

    private static Vector2[] Pane(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
}
