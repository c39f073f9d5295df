/*
 * Solves once, on construction, for the second derivative at each point, from which the indexer
 * adds a cubic sag to the chord of the span around x.
 */
namespace TuneBay.Art.Geometry;

/// <summary>A natural cubic spline through points in rising x; straight beyond its ends.</summary>
internal sealed class Curve
{
    private const int RelaxationPasses = 40;

    private readonly Vector2[] points;
    /// <summary>
    /// The first and last stay 0, which makes the spline natural.
    /// </summary>
    private readonly float[] bends;

    public Curve(params (double X, double Y)[] through)
    {
        points = [.. through.Select(point => new Vector2((float)point.X, (float)point.Y))];
        bends = new float[points.Length];
        for (int pass = 0; pass < RelaxationPasses; pass++)
        {
            for (int i = 1; i < points.Length - 1; i++)
            {
                float neighbours = Width(i - 1) * bends[i - 1] + Width(i) * bends[i + 1];
                // For (0, 0), (1, 1), (2, 0) this gives 6 * (-1 - 1) / (2 * 2) = -3.
                bends[i] = (6 * (Slope(i) - Slope(i - 1)) - neighbours) / (2 * (Width(i - 1) + Width(i)));
            }
        }
    }

    public float this[float x]
    {
        get
        {
            int i = 0;
            // Stops at the last span, so x beyond either end gives a share outside 0 to 1.
            while (i < points.Length - 2 && x > points[i + 1].X)
                i++;

            float width = Width(i);
            float share = (x - points[i].X) / width;
            float sag = Cubic(1 - share) * bends[i] + Cubic(share) * bends[i + 1];
            return Lerp(points[i].Y, points[i + 1].Y, share) + sag * width * width / 6;
        }
    }

    /// <summary>
    /// Zero at 0 and 1, so the curve meets its points; outside, the tangents there carry on.
    /// </summary>
    private static float Cubic(float share) => share switch
    {
        < 0 => -share,
        > 1 => 2 * (share - 1),
        _ => Cube(share) - share,
    };

    private float Width(int span) => points[span + 1].X - points[span].X;

    private float Slope(int span) => (points[span + 1].Y - points[span].Y) / Width(span);
}
