using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Town;

internal enum Walling
{
    Render,
    Brick,
    Panels,
    CurtainWall,
}

/// <summary>
/// The look of one bay of one storey, painted on a tile that repeats across a wall. Colours are what the wall gives back of white
/// light; the baked light arrives in the vertex colours.
/// </summary>
internal sealed record Facade(string Name, Walling Walling, Vector3 Wall, Vector3 Frame, Vector2 Window, float Sill)
{
    /// <summary>The width of a bay and the height of a storey above the ground floor, in metres.</summary>
    public const float Bay = 3.2f;

    public const float Storey = 3.1f;

    /// <summary>A shop window below a fascia, for ground floors that are this much taller than a storey.</summary>
    public const float GroundStorey = 4.2f;

    private const int Pixels = 512;

    private static readonly Vector3 GlassHigh = Rgb(0x6F8296);
    private static readonly Vector3 GlassLow = Rgb(0x1E262E);

    public static readonly Facade[] Upper =
    [
        new("Render", Walling.Render, Rgb(0xE4DDD0), Rgb(0xF2F0EA), new(1.3f, 1.75f), .85f),
        new("Brick", Walling.Brick, Rgb(0x9A4E36), Rgb(0xEDE8DF), new(1.2f, 1.8f), .8f),
        new("Sandstone", Walling.Brick, Rgb(0xC9AE82), Rgb(0x4A4F55), new(1.4f, 1.9f), .75f),
        new("Panels", Walling.Panels, Rgb(0xB5B8B8), Rgb(0x2E3338), new(2.5f, 1.9f), .7f),
        new("Offices", Walling.CurtainWall, Rgb(0x5A646C), Rgb(0x8C959C), new(3.2f, 2.3f), .5f),
    ];

    public static readonly Facade Shops = new("Shops", Walling.Panels, Rgb(0xD8D4CC), Rgb(0x33363A), new(2.7f, 2.5f), .45f);

    /// <summary>A ground floor without shops shows the same bays as the storeys above, stretched to its taller storey.</summary>
    public static float StoreyHeight(bool isGround) => isGround ? GroundStorey : Storey;

    public byte[] Picture() => Pictures.Shade(Pixels, Pixels, uv =>
    {
        float height = this == Shops ? GroundStorey : Storey;
        var place = new Vector2((uv.X - .5f) * Bay, (1 - uv.Y) * height);
        return new(ColourAt(place, height), 1);
    });

    /// <summary>At a place measured from the middle of the bay's foot.</summary>
    private Vector3 ColourAt(Vector2 place, float height)
    {
        var wall = WallAt(place, height);
        var (halfWidth, top) = (Window.X / 2, Sill + Window.Y);
        var centre = new Vector2(0, Sill + Window.Y / 2);
        float outline = Rectangle(place - centre, Window / 2);
        float frameWidth = Walling == Walling.CurtainWall ? .05f : .07f;

        // The sill and the head stand out from the wall; the reveal round the glass is in shade.
        float sill = Inside(Rectangle(place - new Vector2(0, Sill - .05f), new(halfWidth + .09f, .05f)), .006f);
        var colour = Mix(wall, Mix(wall, Vector3.One, .45f) * 1.05f, sill * (Walling == Walling.CurtainWall ? 0 : 1));
        if (Walling == Walling.Brick)
            colour = Mix(colour, Mix(Frame, wall, .5f), Inside(Rectangle(place - new Vector2(0, top + .1f), new(halfWidth + .12f, .1f)), .006f));

        float reveal = Inside(outline, .006f);
        colour = Mix(colour, wall * .45f, reveal);

        float glassOutline = outline + frameWidth;
        float mullion = Walling == Walling.CurtainWall
            ? Line(Repeat(place.X, Bay / 2), .05f, .006f)
            : Line(place.X, .06f, .006f) * Fade(top - .55f, top - .5f, top - place.Y);
        float transom = Line(place.Y - (top - .5f), .06f, .006f);
        float share = Clamp01((place.Y - Sill) / Window.Y);
        var glass = Mix(GlassLow, GlassHigh, Pow(share, 1.6f)) * Noise.Vary(Noise.Smooth(place * 2.5f), .12f);
        glass *= Lerp(.55f, 1, Fade(0, .14f, top - .04f - place.Y));
        var pane = Mix(glass, Frame, Clamp01(mullion + transom));
        return Mix(colour, Mix(Frame, pane, Inside(glassOutline, .006f)), Inside(outline + .025f, .006f));
    }

    private Vector3 WallAt(Vector2 place, float height)
    {
        float grain = Noise.Vary(Noise.Fractal(place * 9, 3, period: 64), .06f);
        switch (Walling)
        {
            case Walling.Brick:
                {
                    var brick = new Vector2(.25f, .076f);
                    var laid = place with { X = place.X + Floor(place.Y / brick.Y) * brick.X / 2 };
                    float joints = Max(Line(Repeat(laid.X, brick.X), .012f, .004f), Line(Repeat(laid.Y, brick.Y), .012f, .004f));
                    float each = Noise.Vary(Noise.Cell(laid / brick + new Vector2(.5f)), .14f);
                    return Mix(Wall * each * grain, Rgb(0xB8B2A6), joints * .8f);
                }

            case Walling.Panels or Walling.CurtainWall:
                {
                    float seams = Max(Line(Repeat(place.X, Bay / 2), .015f, .004f), Line(place.Y - .02f, .03f, .004f));
                    return Wall * grain * (1 - .35f * seams) * Lerp(.92f, 1, place.Y / height);
                }

            default:
                return Wall * grain * (1 - .2f * Line(place.Y - .04f, .08f, .01f));
        }
    }
}
