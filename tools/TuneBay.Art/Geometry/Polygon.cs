namespace TuneBay.Art.Geometry;

/// <summary>A roughly flat ring of points that does not cross itself.</summary>
internal static class Polygon
{
    /// <summary>As long as the area is large, and pointing to the side from which the ring runs anticlockwise.</summary>
    public static Vector3 Area(Vector3[] ring) =>
        ring.Zip(ring.Skip(1), (start, end) => Vector3.Cross(start - ring[0], end - ring[0])).Aggregate(Vector3.Add) / 2;

    /// <summary>Covers the ring, facing along its <see cref="Area"/>, by cutting off one corner after another.</summary>
    public static Mesh Fill(Vector3[] ring)
    {
        var normal = Unit(Area(ring));
        List<Vector3> left = [.. ring.Distinct()];
        bool IsLeftOf(Vector3 start, Vector3 end, Vector3 point) => Vector3.Dot(Vector3.Cross(end - start, point - start), normal) > 0;
        (Vector3, Vector3, Vector3) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool CanBeCut(int index)
        {
            var (before, tip, after) = CornerAt(index);
            bool IsInside(Vector3 point) => IsLeftOf(before, tip, point) && IsLeftOf(tip, after, point) && IsLeftOf(after, before, point);
            return IsLeftOf(before, tip, after) && !left.Except([before, tip, after]).Any(IsInside);
        }

        var mesh = new Mesh();
        while (left.Count > 2)
        {
            int index = Enumerable.Range(0, left.Count).FirstOrDefault(CanBeCut);
            var (before, tip, after) = CornerAt(index);
            mesh.Add(new(before, normal), new(tip, normal), new(after, normal));
            left.RemoveAt(index);
        }

        return mesh;
    }
}
