/*
 * Defines colours and the coatings made from them, mostly as functions that work out a colour from
 * a spot on a patch, so no picture files are needed. Plain coatings take one colour, while
 * patterned ones combine distance marks and noise measured in metres. Patches are shaded from
 * several threads at once, so these functions must not write to shared state.
 */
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

    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above the
    /// coatings that read them at once. Placed lower, Charcoal would still be zero here.
    /// </summary>
    public static readonly Coating DarkSteel = Coating.Plain(Charcoal, gloss: .05f);
    public static readonly Coating BrightSteel = Coating.Plain(Chrome * .6f, gloss: .5f);
    public static readonly Coating Timber = Coating.Plain(Rgb(0xB9854E));
    public static readonly Coating Rubber = Coating.Plain(Black * 1.5f, gloss: .09f);

    public static readonly Coating Brickwork = Coating.Painted(spot => BrickWall(spot));

    /// <summary>
    /// The ribs repeat every .3 m and swing between .7 and 1.7 times charcoal, which at 20 texels
    /// per metre leaves 6 texels for each rib.
    /// </summary>
    public static readonly Coating Cladding = new(spot => Charcoal * (1.2f + .5f * Sin(spot.Place.X * Tau / .3f)))
    {
        TexelsPerMetre = 20,
        LightSpacing = .4f,
    };

    /// <summary>
    /// X + Y is constant along a diagonal, which slants the bands. Measured square to them, the
    /// pattern repeats every .36 / 1.41, or about .25 m.
    /// </summary>
    public static readonly Coating Hazard =
        Coating.Painted(spot => Mix(Amber, Black, Line(Repeat(spot.Place.X + spot.Place.Y, .36f), .18f)));

    public static readonly Coating Ducting = new(spot => Chrome * .3f * (1 - .55f * Line(Repeat(spot.Place.Y, .9f), .05f, .03f)))
    {
        TexelsPerMetre = 28,
        LightSpacing = .3f,
        Gloss = .15f,
    };

    public static readonly Coating Planks = Coating.Painted(spot =>
    {
        // The noise is squeezed 20 times more across the board than along it, which draws it out
        // into grain along X.
        float grain = Noise.Vary(Noise.Fractal(spot.Place * new Vector2(.7f, 14), 3), .4f);
        return Rgb(0x7A5636) * grain * (1 - .7f * Line(Repeat(spot.Place.Y, .2f), .02f));
    });

    /// <summary>Old panes, each a little different, with the evening sky behind them.</summary>
    public static readonly Coating Glazing = Coating.Luminous(
        spot =>
        {
            var sky = Ramp(spot.Share.Y, [(0, new(1, .66f, .36f)), (.45f, new(.46f, .38f, .33f)), (1, new(.12f, .19f, .3f))]);
            // There are 6 by 3 panes whatever the patch's size, and the noise below tints each
            // pane as a whole.
            var pane = spot.Share * new Vector2(6, 3);
            // Multiplying by the size of a pane turns shares back into metres, so upright and
            // level bars are equally thick even when the panes are not square.
            float bars = Max(Line(Repeat(pane.X, 1) * spot.Size.X / 6, .04f), Line(Repeat(pane.Y, 1) * spot.Size.Y / 3, .04f));
            return Mix(sky * .55f * Noise.Vary(Noise.Cell(pane), .22f), Black, bars);
        },
        texelsPerMetre: 56);

    private static readonly (float, Vector3)[] Clays =
    [
        (0, new(.13f, .06f, .045f)), (.3f, new(.21f, .09f, .062f)), (.85f, new(.27f, .125f, .082f)), (1, new(.32f, .21f, .15f)),
    ];

    /// <summary>A board with a border and a line of lettering.</summary>
    public static Coating Sign(string text, float letterHeight, Vector3 ink, Vector3 board)
    {
        // Made once and captured, so the lettering is not set up again for every spot.
        var lettering = new SignWriting(text, letterHeight);
        return Coating.Painted(spot =>
        {
            float border = Line(Rectangle(spot.FromCentre, spot.Size / 2 - new Vector2(.05f), .04f), .02f);
            return Mix(board, ink, Max(border, lettering.Ink(spot.FromCentre)));
        });
    }

    /// <summary>A strip of chequered flag.</summary>
    public static Coating Chequers(float square) => Coating.Painted(spot =>
    {
        float columns = Line(Repeat(spot.Place.X - square / 2, 2 * square), square);
        float rows = Line(Repeat(spot.Place.Y - square / 2, 2 * square), square);
        // The difference is 1 where just one of the two bands is present and 0 where both or
        // neither are, which gives alternating squares.
        return Mix(Black, Cream * .7f, Abs(columns - rows));
    });

    /// <summary>A framed print of a striped sun above one word.</summary>
    public static Coating Poster(string word, Vector3 ground, Vector3 sun)
    {
        var lettering = new SignWriting(word, .11f);
        return Coating.Painted(texelsPerMetre: 90, spot =>
        {
            var place = spot.FromCentre;
            float disc = Inside(Vector2.Distance(place, new(0, .14f)) - .28f);
            // The gaps widen downwards: .03 m at the middle of the poster, .05 at .1 below it, and
            // none from .15 above it. Max keeps the width from turning negative there.
            float gaps = Line(Repeat(place.Y, .08f), Max(0, .03f - .2f * place.Y));
            var print = Mix(Mix(ground, sun, disc * (1 - gaps)), Cream, lettering.Ink(place + new Vector2(0, .36f)));
            return Mix(Black, print * .7f, Inside(Rectangle(place, spot.Size / 2 - new Vector2(.04f))));
        });
    }

    /// <summary>Bare above, painted to shoulder height, with a stripe between.</summary>
    private static Vector3 BrickWall(Spot spot)
    {
        const float Length = .34f;
        const float Course = .115f;
        const float Dado = 12 * Course;
        var place = spot.Place;
        // Each course shifts by half a brick more than the one below, so joints line up again
        // every second course.
        float along = place.X + Floor(place.Y / Course) * Length / 2;
        // Uses the same brick and course coordinates as the mortar, so one random value covers
        // exactly one brick.
        float chance = Noise.Cell(new(along / Length + 100, place.Y / Course));
        float mortar = Max(Line(Repeat(along, Length), .016f), Line(Repeat(place.Y, Course), .018f));
        var bare = Mix(Ramp(chance, Clays), new(.2f, .18f, .16f), mortar);
        // The cream stripe fills the topmost painted course, from 1.265 to 1.38 m. Joints are only
        // darkened by 35 percent, so they show through the paint.
        var paint = Mix(Petrol, Cream, Line(place.Y - Dado + Course / 2, Course)) * (1 - .35f * mortar) * Noise.Vary(chance, .07f);
        // Follows the position in the scene instead of the patch, so stains carry on across
        // neighbouring patches. Z is mixed in so that walls running along it vary too.
        float weathering = Noise.Fractal(new(spot.Position.X + spot.Position.Z * .6f, place.Y * .7f), 5);
        return Mix(bare, paint, Inside(place.Y - Dado)) * Noise.Vary(weathering, .5f);
    }
}
