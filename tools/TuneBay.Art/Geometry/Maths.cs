namespace TuneBay.Art.Geometry;

/// <summary>Roughly a signed distance in metres: negative inside, zero on the boundary.</summary>
internal delegate float Field(Vector3 point);

/// <summary>The small functions that shapes are written in.</summary>
internal static class Maths
{
    /// <summary>Half the width of the tiny radius on every feature line.</summary>
    public const float CreaseRadius = .004f;

    public static float Square(float value) => value * value;

    public static float Cube(float value) => value * value * value;

    public static float Lerp(float from, float to, float share) => from + (to - from) * share;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Normalises, giving "up" for a vector too short to have a direction.</summary>
    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>How far along a straight line, from 0 to 1, it comes nearest to a point.</summary>
    public static float NearestShare(Vector2 point, Vector2 start, Vector2 end) =>
        Clamp01(Vector2.Dot(point - start, end - start) / (Vector2.DistanceSquared(start, end) + 1e-12f));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, with no jump in curvature.</summary>
    public static float Fade(float from, float to, float value)
    {
        float share = Clamp01((value - from) / (to - from));
        return Cube(share) * (share * (6 * share - 15) + 10);
    }

    /// <summary>The intersection of two fields, with a curvature-continuous fillet of radius about 0.6 of the blend.</summary>
    public static float SoftMax(float first, float second, float blend)
    {
        float overlap = blend - Abs(first - second);
        float larger = first > second ? first : second;
        return overlap > 0 ? larger + Cube(overlap) / (6 * blend * blend) : larger;
    }

    /// <summary>The union of two fields, filleted like <see cref="SoftMax"/>.</summary>
    public static float SoftMin(float first, float second, float blend) => -SoftMax(-first, -second, blend);

    /// <summary>max(0, distance) with a crisp rounded knee: the building block of every feature line.</summary>
    public static float Knee(float distance) => SoftMax(distance, 0, CreaseRadius);

    public static Vector3 Gradient(Field field, Vector3 point, float step = .0005f)
    {
        float Slope(Vector3 axis) => (field(point + axis * step) - field(point - axis * step)) / (2 * step);
        return new(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ));
    }

    /// <summary>Where, from 0 to 1, the field crosses zero between an inside and an outside point.</summary>
    public static float Crossing(Field field, Vector3 inside, Vector3 outside)
    {
        const int Halvings = 18;
        float low = 0;
        float high = 1;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (low + high) / 2;
            if (field(Vector3.Lerp(inside, outside, middle)) < 0)
                low = middle;
            else
                high = middle;
        }

        return (low + high) / 2;
    }

    /// <summary>Where a ray that starts inside a field and ends outside it crosses the surface, and the normal there.</summary>
    public static Vertex Leave(Field field, Vector3 inside, Vector3 ray)
    {
        var point = inside + ray * Crossing(field, inside, inside + ray);
        return new(point, Unit(Gradient(field, point)));
    }

    /// <summary>A point on the unit circle for a squareness of 2, and ever nearer to the unit square for more.</summary>
    public static Vector2 Squircle(float angle, float squareness)
    {
        var (sine, cosine) = SinCos(angle);
        return new Vector2(cosine, sine) / Pow(Pow(Abs(cosine), squareness) + Pow(Abs(sine), squareness), 1 / squareness);
    }

    /// <summary>Evenly spaced values, both ends included, so one more than <paramref name="steps"/>.</summary>
    public static IEnumerable<float> Spread(float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => Lerp(from, to, i / (float)steps));

    /// <summary>Values from 0 to 1 that crowd towards both ends, where a streamlined shape turns fastest.</summary>
    public static IEnumerable<float> SpreadToEnds(int steps) => Spread(0, PI, steps).Select(angle => (1 - Cos(angle)) / 2);
}
