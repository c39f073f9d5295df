namespace TuneBay.Art.Geometry;

/// <summary>
/// A line drawn through corners, which are rounded off. Places on it count its points, and every corner has equally many,
/// so two strokes with the same number of corners correspond place for place.
/// </summary>
internal sealed class Stroke
{
    /// <summary>A step longer than any stroke, for sampling one that will not be bent.</summary>
    public const float Undivided = 100;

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

    /// <summary>One stroke of a letter. It runs on a little at both ends, to fill the corner that it makes with the next.</summary>
    public static Stroke OfLetter(Vector2 start, Vector2 end, float weight)
    {
        var overrun = Vector2.Normalize(end - start) * weight / 3;
        return Between(start - overrun, end + overrun);
    }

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
        Vector3 Neighbour(int offset) => new(corners[(index + offset + corners.Length) % corners.Length].Point, 0);
        var (_, rounding) = corners[index];
        return Bends.Round([Neighbour(-1), Neighbour(0), Neighbour(1)], rounding ?? usualRounding, mostOfEdge: .5f, StepsPerCorner)
            .Select(point => point.AsVector2());
    }
}
