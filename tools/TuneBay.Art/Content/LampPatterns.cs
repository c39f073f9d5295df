namespace TuneBay.Art.Content;

/// <summary>
/// The pictures for lamp housings, as linear colours over (u, v), u outwards and v downwards. A housing is seen through a clear lens,
/// so the dark ones show the lamp's lights and the bright ones read as a mirror behind them.
/// </summary>
internal static class LampPatterns
{
    /// <summary>The picture is four times as wide as it is high, as a lamp is.</summary>
    private const float Aspect = 4;

    /// <summary>Bright facets like a polished reflector, shading darker towards the bottom.</summary>
    public static Vector3 ChromeReflector(Vector2 uv)
    {
        float facet = Abs(Sin(uv.X * 22 * PI));
        float band = .7f + .3f * Cos(uv.Y * 2 * PI);
        return new Vector3(.2f, .21f, .23f) + new Vector3(.26f, .27f, .29f) * facet * band * (1 - .45f * uv.Y);
    }

    /// <summary>Near-black, with fine horizontal ribs that catch a little light.</summary>
    public static Vector3 SmokedFront(Vector2 uv) => new Vector3(.008f, .009f, .011f) * (1 + 1.5f * Ribs(uv.Y * 40));

    /// <summary>Gunmetal diamonds.</summary>
    public static Vector3 Faceted(Vector2 uv)
    {
        var (a, b) = Diamonds(uv, 26);
        return new Vector3(.05f, .052f, .058f) * (1 + 1.3f * a * b);
    }

    /// <summary>Black with a deep blue sheen, brightest in the middle.</summary>
    public static Vector3 DeepBlue(Vector2 uv) =>
        Vector3.Lerp(new(.006f, .008f, .014f), new(.02f, .035f, .08f), Exp(-Square((uv.Y - .5f) * 3))) * (1 + .5f * Ribs(uv.X * 60));

    /// <summary>Clear red facets, cut like glass.</summary>
    public static Vector3 Crystal(Vector2 uv)
    {
        var (a, b) = Diamonds(uv, 18);
        return Vector3.Lerp(new(.08f, .004f, .004f), new(.42f, .02f, .016f), a * b);
    }

    /// <summary>Black, with a dark red band behind the light bar.</summary>
    public static Vector3 DarkTail(Vector2 uv) =>
        Vector3.Lerp(new(.01f, .01f, .011f), new(.12f, .006f, .005f), Exp(-Square((uv.Y - .48f) * 5))) * (1 + .4f * Ribs(uv.X * 80));

    /// <summary>Red honeycomb on black.</summary>
    public static Vector3 RedHoneycomb(Vector2 uv) => Vector3.Lerp(new(.012f, .004f, .004f), new(.16f, .008f, .006f), Hexagons(uv, 24));

    /// <summary>0 at each whole number, 1 half way between.</summary>
    private static float Ribs(float phase) => Abs(Sin(phase * PI));

    /// <summary>Two crossing sets of ribs, in a square of pictures' heights.</summary>
    private static (float, float) Diamonds(Vector2 uv, float across)
    {
        var place = new Vector2(uv.X * Aspect, uv.Y) * across / Aspect;
        return (Ribs(place.X + place.Y), Ribs(place.X - place.Y));
    }

    /// <summary>1 in the middle of a cell and 0 on its walls.</summary>
    private static float Hexagons(Vector2 uv, float across)
    {
        var place = new Vector2(uv.X * Aspect, uv.Y) * across / Aspect;
        var row = new Vector2(1, Sqrt(3));
        Vector2 Wrapped(Vector2 point) => new(point.X - row.X * Floor(point.X / row.X) - row.X / 2, point.Y - row.Y * Floor(point.Y / row.Y) - row.Y / 2);
        var a = Wrapped(place);
        var b = Wrapped(place - row / 2);
        var nearest = a.LengthSquared() < b.LengthSquared() ? a : b;
        var folded = Vector2.Abs(nearest);
        float edge = Max(folded.X, Vector2.Dot(folded, Vector2.Normalize(new(1, Sqrt(3)))));
        return Fade(.5f, .38f, edge);
    }
}
