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
            new("Twin rally lamps", Twins(nose.Seat)),
            new("LED bar", LightBar(nose.Seat)),
            new("Triple cubes", Cubes(nose.Seat)),
            new("Yellow spots", YellowSpot(nose.Seat)),
        ];
    }

    private static FogLampPair Twins(Vector2 seat)
    {
        const float Radius = .049f;
        var lamp = Hardware.RoundLamp(Radius, new(1, .97f, .9f), FogLampPair.Housing);
        Mounted At(float offset) => new(seat with { X = seat.X + offset }, .025f, lamp) { Splay = Splay };
        return new(At(-Radius), At(Radius));
    }

    private static FogLampPair LightBar(Vector2 seat)
    {
        const float HalfLength = .098f;
        const int Gaps = 5;
        var diodes =
            from row in Spread(-.014f, .014f, 1)
            from along in Spread(.02f - HalfLength, HalfLength - .02f, Gaps)
            select new Bar(Level(seat + new Vector2(along, row), .0115f), .022f, Face + .003f, Face - .002f, WhiteLight);
        var bezel = Outline.Box(seat.X - HalfLength, seat.Y - .034f, seat.X + HalfLength, seat.Y + .034f, .01f);
        return new(
        [
            new Bar(Level(seat, HalfLength), .08f, Face, Root, FogLampPair.Housing),
            new Bar(bezel.Edge, .007f, Face + .006f, 0, Gunmetal),
            .. diodes,
        ]);
    }

    private static FogLampPair Cubes(Vector2 seat)
    {
        const float Half = .031f;
        var cube = new Part()
            .Add(FogLampPair.Housing, Shapes.RoundedBox(new(Half, Half, .06f), .007f).Move(0, 0, -.06f))
            .Add(Chrome, Plaques.Slab(Square(Half - .005f), .006f, .002f).Move(0, 0, .004f))
            .Add(Glow(new(.72f, .86f, 1)), Plaques.Slab(Square(Half - .01f), .004f, .001f).Move(0, 0, .007f));
        return new([.. Spread(-.068f, .068f, 2).Select(along => new Mounted(seat with { X = seat.X + along }, Face, cube) { Splay = Splay })]);
    }

    private static FogLampPair YellowSpot(Vector2 seat)
    {
        const float Radius = .068f;
        var lamp = Hardware.RoundLamp(Radius, new(1, .66f, .02f), FogLampPair.Housing).Add(PianoBlack, Hardware.StoneGuard(Radius));
        return new(new Mounted(seat, .035f, lamp) { Splay = Splay });
    }

    private static Stroke Level(Vector2 middle, float halfLength) =>
        Stroke.Between(middle with { X = middle.X - halfLength }, middle with { X = middle.X + halfLength });

    private static Vector2[] Square(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
}
