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

    /// <summary>A picture holds this many bays side by side and storeys one above the other, each window dressed differently.</summary>
    public const int Columns = 4;

    public const int Rows = 2;

    private const int PixelsPerCell = 256;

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

    /// <summary>The rows of bays in the picture: the shops have one storey, every other facade two.</summary>
    public int RowsOf => this == Shops ? 1 : Rows;

    public byte[] Picture() => Pictures.Shade(Columns * PixelsPerCell, RowsOf * PixelsPerCell, uv =>
    {
        float height = this == Shops ? GroundStorey : Storey;
        var cell = uv * new Vector2(Columns, RowsOf);
        var (column, row) = ((int)cell.X, (int)cell.Y);
        var place = new Vector2((cell.X - column - .5f) * Bay, (1 - (cell.Y - row)) * height);
        return new(ColourAt(place, height, Noise.Hash(column, row + 7 * Name.Length)), 1);
    });

    /// <summary>At a place measured from the middle of the bay's foot, behind the window that this number chose.</summary>
    private Vector3 ColourAt(Vector2 place, float height, float chance)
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
        var glass = Mix(GlassLow, GlassHigh, Pow(share, 1.6f)) * Noise.Vary(Noise.Smooth(place * 2.5f), .12f) * Lerp(.8f, 1.25f, chance);
        glass = Dressed(glass, place, chance, (halfWidth, top));
        glass *= Lerp(.55f, 1, Fade(0, .14f, top - .04f - place.Y));
        var pane = Mix(glass, Frame, Clamp01(mullion + transom));
        return Mix(colour, Mix(Frame, pane, Inside(glassOutline, .006f)), Inside(outline + .025f, .006f));
    }

    /// <summary>Behind some windows a blind is half drawn, behind others curtains hang at the sides, and some stand open and dark.</summary>
    private Vector3 Dressed(Vector3 glass, Vector2 place, float chance, (float HalfWidth, float Top) window)
    {
        if (Walling == Walling.CurtainWall)
            return chance < .3f ? Mix(glass, Rgb(0xB8B4A8) * .55f, .7f * Inside(window.Top - .6f - place.Y, .01f)) : glass;

        float kind = Noise.Hash((int)(chance * 1e6f), 3);
        if (chance < .35f)
        {
            float drawn = window.Top - Window.Y * Lerp(.2f, .75f, kind);
            var blind = Mix(Rgb(0xCFC6B2), Rgb(0xE8E4DA), kind) * Lerp(.5f, .7f, Fade(drawn, window.Top, place.Y));
            return Mix(glass, blind, Inside(drawn - place.Y, .008f));
        }

        if (chance < .6f)
        {
            float folds = .8f + .2f * Sin(place.X * 60);
            var cloth = Mix(Rgb(0x7A2E2A), Rgb(0x3E5A3A), Fade(.4f, .6f, kind)) * folds;
            return Mix(glass, cloth, .9f * Inside(window.HalfWidth - .3f - Abs(place.X), .01f));
        }

        return chance > .9f ? glass * .45f : glass;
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
