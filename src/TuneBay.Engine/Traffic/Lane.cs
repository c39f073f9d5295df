namespace TuneBay.Engine.Traffic;

/// <summary>One direction of travel along a centre line, in driving order, in the engine's axes.</summary>
public sealed class Lane
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    internal Lane(string name, Vector3[] points, string? junction, float width)
    {
        Name = name;
        this.points = points;
        Junction = junction;
        Width = width;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public string Name { get; }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The lanes that a car may take at the end of this one.</summary>
    public IReadOnlyList<Lane> Next { get; internal set; } = [];

    /// <summary>The junction that the lane crosses, or null for a lane between junctions.</summary>
    public string? Junction { get; }

    public float Width { get; }

    public float Length => distances[^1];

    /// <summary>The other lanes of this lane's junction that a car on this one could meet: they cross, merge or part.</summary>
    public IReadOnlyList<Lane> Conflicts { get; internal set; } = [];

    /// <summary>The point on the centre line this far from the start, held within the lane.</summary>
    public Vector3 PointAt(float distance)
    {
        int segment = SegmentAt(distance);
        float along = distances[segment + 1] - distances[segment];
        float fraction = along > 0 ? Math.Clamp((distance - distances[segment]) / along, 0, 1) : 0;
        return Vector3.Lerp(points[segment], points[segment + 1], fraction);
    }

    /// <summary>The direction of travel this far from the start, of length 1.</summary>
    public Vector3 DirectionAt(float distance)
    {
        int segment = SegmentAt(distance);
        return Vector3.Normalize(points[segment + 1] - points[segment]);
    }

    /// <summary>
    /// The nearest point of the centre line to <paramref name="point"/>, seen from above: how far along the lane it lies, and how far
    /// the point is from it.
    /// </summary>
    /// <param name="from">Where along the lane to start looking, so that a lane that bends back on itself is not mistaken.</param>
    /// <param name="to">Where to stop looking.</param>
    public (float Distance, float Offset) Project(Vector3 point, float from = 0, float to = float.PositiveInfinity)
    {
        (float Distance, float Offset) best = (Math.Clamp(from, 0, Length), float.MaxValue);
        for (int i = 0; i + 1 < points.Length; i++)
        {
            if (distances[i + 1] < from || distances[i] > to)
                continue;

            Vector2 start = Flat(points[i]);
            Vector2 span = Flat(points[i + 1]) - start;
            float fraction = span == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(Flat(point) - start, span) / span.LengthSquared(), 0, 1);
            float offset = Vector2.Distance(Flat(point), start + (span * fraction));
            if (offset < best.Offset)
                best = (float.Lerp(distances[i], distances[i + 1], fraction), offset);
        }

        return best;
    }

    public override string ToString() => Name;

    internal static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private int SegmentAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        int segment = found >= 0 ? found : ~found - 1;
        return Math.Clamp(segment, 0, points.Length - 2);
    }
}
