using TuneBay.Art.Surroundings.Baking;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Indoors;

/// <summary>The paints and building materials of the workshop.</summary>
internal static class Coatings
{
    public static readonly Vector3 Red = Rgb(0xB5222A);
    public static readonly Vector3 Amber = Rgb(0xE8A524);
    public static readonly Vector3 Petrol = Rgb(0x27505C);
    public static readonly Vector3 Charcoal = Rgb(0x3A3D42);
    public static readonly Vector3 Chrome = Rgb(0xCDD1D6);
    public static readonly Vector3 Cream = Rgb(0xE2DCCE);
    public static readonly Vector3 Black = Rgb(0x1C1D20);

    public static readonly Coating DarkSteel = Coating.Plain(Charcoal, gloss: .05f);
    public static readonly Coating BrightSteel = Coating.Plain(Chrome * .6f, gloss: .5f);
    public static readonly Coating Timber = Coating.Plain(Rgb(0xB9854E));
    public static readonly Coating Rubber = Coating.Plain(Black * 1.5f, gloss: .09f);

    public static readonly Coating Brickwork = Coating.Painted(spot => BrickWall(spot));

    public static readonly Coating Cladding = new(spot => Charcoal * (1.2f + .5f * Sin(spot.Place.X * Tau / .3f)))
    {
        TexelsPerMetre = 20,
        LightSpacing = .4f,
    };

    public static readonly Coating Hazard = Coating.Painted(spot => Mix(Amber, Black, Line(Repeat(spot.Place.X + spot.Place.Y, .36f), .18f)));

    /// <summary>Old panes, each a little different, with the evening sky behind them.</summary>
    public static readonly Coating Glazing = Coating.Luminous(
        spot =>
        {
            var sky = Ramp(spot.Share.Y, [(0, new(1, .66f, .36f)), (.5f, new(.52f, .47f, .44f)), (1, new(.2f, .3f, .44f))]);
            var pane = spot.Share * new Vector2(6, 3);
            float bars = Max(Line(Repeat(pane.X, 1) * spot.Size.X / 6, .04f), Line(Repeat(pane.Y, 1) * spot.Size.Y / 3, .04f));
            return Mix(sky * .8f * Noise.Vary(Noise.Cell(pane), .22f), Black, bars);
        },
        texelsPerMetre: 56);

    /// <summary>A board with a border and a line of lettering.</summary>
    public static Coating Sign(string text, float letterHeight, Vector3 ink, Vector3 board)
    {
        var lettering = new Lettering(text, letterHeight);
        return Coating.Painted(spot =>
        {
            float border = Line(Rectangle(spot.FromCentre, spot.Size / 2 - new Vector2(.05f), .04f), .02f);
            return Mix(board, ink, Max(border, lettering.Ink(spot.FromCentre)));
        });
    }

    /// <summary>Bare above, painted to shoulder height, with a stripe between.</summary>
    private static Vector3 BrickWall(Spot spot)
    {
        const float Length = .34f;
        const float Course = .115f;
        const float Dado = 12 * Course;
        var place = spot.Place;
        float along = place.X + Floor(place.Y / Course) * Length / 2;
        float chance = Noise.Cell(new(along / Length + 100, place.Y / Course));
        float mortar = Max(Line(Repeat(along, Length), .016f), Line(Repeat(place.Y, Course), .018f));
        var clay = Ramp(chance, [(0, new(.13f, .06f, .045f)), (.3f, new(.27f, .1f, .06f)), (.85f, new(.36f, .15f, .085f)), (1, new(.42f, .26f, .17f))]);
        var bare = Mix(clay, new(.33f, .29f, .25f), mortar);
        var paint = Mix(Petrol, Cream, Line(place.Y - Dado + Course / 2, Course)) * (1 - .35f * mortar) * Noise.Vary(chance, .07f);
        float weathering = Noise.Fractal(new(spot.Position.X + spot.Position.Z * .6f, place.Y * .7f), 5);
        return Mix(bare, paint, Inside(place.Y - Dado)) * Noise.Vary(weathering, .5f);
    }
}
