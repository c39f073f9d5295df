namespace TuneBay.Art.Surroundings.Painting;

/// <summary>What coatings are drawn with. Outlines are signed distances in metres, negative inside.</summary>
internal static class Marks
{
    /// <summary>Edges fade over this distance to either side, which is a little less than a texel of the atlas.</summary>
    private const float Softness = .013f;

    /// <summary>The linear colour of an sRGB code such as 0xFF8800.</summary>
    public static Vector3 Rgb(int code)
    {
        static float Linear(int level) => Srgb.Decode(level / 255f);
        return new(Linear(code >> 16), Linear((code >> 8) & 255), Linear(code & 255));
    }

    public static Vector3 Mix(Vector3 under, Vector3 over, float share) => Vector3.Lerp(under, over, share);

    /// <summary>1 inside an outline and 0 outside it.</summary>
    public static float Inside(float distance, float softness = Softness) => Clamp01(.5f - distance / (2 * softness));

    /// <summary>1 on a line of this width along an outline.</summary>
    public static float Line(float distance, float width, float softness = Softness) =>
        Inside(distance - width / 2, softness) - Inside(distance + width / 2, softness);

    /// <summary>The signed distance from the nearest multiple of the period.</summary>
    public static float Repeat(float value, float period) => value - period * Round(value / period);

    /// <summary>The outline of a rectangle about the origin.</summary>
    public static float Rectangle(Vector2 place, Vector2 halfSize, float cornerRadius = 0)
    {
        var beyond = Vector2.Abs(place) - halfSize + new Vector2(cornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Min(Max(beyond.X, beyond.Y), 0) - cornerRadius;
    }

    /// <summary>The distance from a straight stroke.</summary>
    public static float FromStroke(Vector2 place, Vector2 from, Vector2 to) =>
        Vector2.Distance(place, Vector2.Lerp(from, to, NearestShare(place, from, to)));

    /// <summary>Light that dies away from 1 at its source.</summary>
    public static float Bloom(float distance, float reach) => Exp(-Abs(distance) / reach);

    /// <summary>The colour at a value among stops in rising order.</summary>
    public static Vector3 Ramp(float value, ReadOnlySpan<(float At, Vector3 Colour)> stops)
    {
        int next = 1;
        while (next < stops.Length - 1 && stops[next].At < value)
            next++;

        var (from, to) = (stops[next - 1], stops[next]);
        return Mix(from.Colour, to.Colour, Clamp01((value - from.At) / (to.At - from.At)));
    }
}
