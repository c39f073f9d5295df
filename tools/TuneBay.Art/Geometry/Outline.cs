namespace TuneBay.Art.Geometry;

/// <summary>An area drawn through its corners. One that starts and ends at x = 0 is half of an area across the centre line.</summary>
internal sealed class Outline
{
    /// <summary>Beyond this the distance to the bounding box is near enough, and far quicker.</summary>
    private const float FarAway = .2f;

    public Outline(float rounding, params Corner[] corners)
    {
        bool isHalf = corners[0].Point.X == 0 && corners[^1].Point.X == 0;
        Edge = isHalf ? new Stroke(rounding, corners) : Stroke.Loop(rounding, corners);
        Low = Edge.Points.Aggregate(Vector2.Min);
        High = Edge.Points.Aggregate(Vector2.Max);
    }

    public Stroke Edge { get; }

    public Vector2 Low { get; }

    public Vector2 High { get; }

    public static Outline Box(double left, double bottom, double right, double top, float rounding) =>
        new(rounding, (left, bottom), (right, bottom), (right, top), (left, top));

    /// <summary>Negative inside.</summary>
    public float Distance(Vector2 point)
    {
        float toBox = Vector2.Distance(point, Vector2.Clamp(point, Low, High));
        if (toBox > FarAway)
            return toBox;

        var points = Edge.Points;
        bool isInside = false;
        for (int i = 1; i < points.Count; i++)
        {
            var (start, end) = (points[i - 1], points[i]);
            if (start.Y > point.Y != end.Y > point.Y && point.X < Lerp(start.X, end.X, (point.Y - start.Y) / (end.Y - start.Y)))
                isInside = !isInside;
        }

        return Edge.Nearest(point).Distance * (isInside ? -1 : 1);
    }

    /// <summary>The direction in which the distance grows, averaged over a few millimetres so that it turns smoothly at corners.</summary>
    public Vector2 Outwards(Vector2 point)
    {
        const float Reach = .004f;
        float Slope(Vector2 axis) => Distance(point + axis * Reach) - Distance(point - axis * Reach);
        var slope = new Vector2(Low.X == 0 && point.X < Reach ? 0 : Slope(Vector2.UnitX), Slope(Vector2.UnitY));
        return slope / (slope.Length() + 1e-9f);
    }

    /// <summary>The lowest and highest y of the area at an x, which is first brought within the area's width.</summary>
    public (float Bottom, float Top) Column(float x)
    {
        const float Margin = .001f;
        x = Math.Clamp(x, Low.X + Margin, High.X - Margin);
        float[] heights =
        [
            .. Edge.Points.Zip(Edge.Points.Skip(1), (start, end) => (Start: start, End: end))
                .Where(edge => edge.Start.X > x != edge.End.X > x)
                .Select(edge => Lerp(edge.Start.Y, edge.End.Y, (x - edge.Start.X) / (edge.End.X - edge.Start.X))),
        ];
        return (heights.Min(), heights.Max());
    }
}
