namespace TuneBay.Art.Geometry;

/// <summary>
/// A line drawn through corners, which are rounded off. Places on it count its points, and every corner has equally many,
/// so two strokes with the same number of corners correspond place for place.
/// </summary>
internal sealed class Stroke
{
    private const int StepsPerCorner = 5;
    private const float ShortestStep = .006f;

    private readonly Vector2[] points;

    public Stroke(float rounding, params Corner[] corners)
    {
        var bends = Enumerable.Range(1, corners.Length - 2).SelectMany(i => Round(corners, i, rounding));
        points = [corners[0].Point, .. bends, corners[^1].Point];
    }

    private Stroke(Vector2[] points) => this.points = points;

    public IReadOnlyList<Vector2> Points => points;

    public static Stroke Between(Vector2 start, Vector2 end) => new([start, end]);

    public static Stroke Level(float y, float fromX, float toX) => Between(new(fromX, y), new(toX, y));

    /// <summary>A stroke that returns to its start.</summary>
    public static Stroke Loop(float rounding, params Corner[] corners)
    {
        Vector2[] points = [.. Enumerable.Range(0, corners.Length).SelectMany(i => Round(corners, i, rounding))];
        return new([.. points, points[0]]);
    }

    public static Stroke Arc(Vector2 centre, Vector2 radii, float fromDegrees, float toDegrees)
    {
        const float DegreesPerStep = 15;
        var angles = Spread(fromDegrees, toDegrees, (int)Ceiling(Abs(toDegrees - fromDegrees) / DegreesPerStep));
        return new([.. angles.Select(degrees => centre + radii * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)))]);
    }

    public Vector2 At(float place)
    {
        int index = Math.Min((int)place, points.Length - 2);
        return Vector2.Lerp(points[index], points[index + 1], place - index);
    }

    public (float Place, float Distance) Nearest(Vector2 point)
    {
        (float Place, float Squared) best = (0, float.MaxValue);
        for (int i = 0; i < points.Length - 1; i++)
        {
            var along = points[i + 1] - points[i];
            float share = NearestShare(point, points[i], points[i + 1]);
            float squared = Vector2.DistanceSquared(point, points[i] + along * share);
            if (squared < best.Squared)
                best = (i + share, squared);
        }

        return (best.Place, Sqrt(best.Squared));
    }

    /// <summary>Points along the stroke, neither crowded nor further apart than the step.</summary>
    public List<Vector2> Sample(float longestStep)
    {
        List<Vector2> samples = [points[0]];
        foreach (var point in points)
        {
            var last = samples[^1];
            float length = Vector2.Distance(last, point);
            int steps = length < ShortestStep ? 0 : (int)Ceiling(length / longestStep);
            samples.AddRange(Enumerable.Range(1, steps).Select(step => Vector2.Lerp(last, point, step / (float)steps)));
        }

        samples[^1] = points[^1];
        return samples;
    }

    private static IEnumerable<Vector2> Round(Corner[] corners, int index, float usualRounding)
    {
        var (tip, rounding) = corners[index];
        Vector2 Towards(Corner other) =>
            Vector2.Lerp(tip, other.Point, Min(.5f, (rounding ?? usualRounding) / Vector2.Distance(tip, other.Point)));
        var start = Towards(corners[(index + corners.Length - 1) % corners.Length]);
        var end = Towards(corners[(index + 1) % corners.Length]);
        return Spread(0, 1, StepsPerCorner)
            .Select(share => Vector2.Lerp(Vector2.Lerp(start, tip, share), Vector2.Lerp(tip, end, share), share));
    }
}
