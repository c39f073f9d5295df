namespace TuneBay.Art.Geometry;

/// <summary>Solids raised from a flat figure, which lies in the xy plane. All of its edge must be in sight of its middle.</summary>
internal static class Plaques
{
    /// <summary>A slab with a chamfered edge. Its face is at z = 0 and its back is open.</summary>
    public static Mesh Slab(IReadOnlyList<Vector2> figure, float depth, float chamfer)
    {
        var middle = Middle(figure);
        Vector3 Inset(Vector2 point) => new(point + Vector2.Normalize(middle - point) * chamfer, 0);
        var mesh = Fan([.. figure.Select(Inset)], new(middle, 0));
        foreach (var (start, end) in Edges(figure))
        {
            var outwards = new Vector3(end.Y - start.Y, start.X - end.X, 0);
            outwards *= Sign(Vector3.Dot(outwards, new(start - middle, 0)));
            AddFacet(mesh, outwards, new(start, -chamfer), new(end, -chamfer), Inset(end), Inset(start));
            AddFacet(mesh, outwards, new(start, -depth), new(end, -depth), new(end, -chamfer), new(start, -chamfer));
        }

        return mesh;
    }

    /// <summary>Facets that rise from the figure to a point, as a star is cast.</summary>
    public static Mesh Peak(IReadOnlyList<Vector2> figure, float height) =>
        Fan([.. figure.Select(point => new Vector3(point, 0))], new(Middle(figure), height));

    /// <summary>Flat triangles from each edge of a ring to a hub, which face roughly along +Z.</summary>
    private static Mesh Fan(IReadOnlyList<Vector3> ring, Vector3 hub)
    {
        var mesh = new Mesh();
        foreach (var (start, end) in Edges(ring))
            AddFacet(mesh, Vector3.UnitZ, start, end, hub, hub);

        return mesh;
    }

    private static Vector2 Middle(IReadOnlyList<Vector2> figure) => figure.Aggregate(Vector2.Add) / figure.Count;

    private static IEnumerable<(T Start, T End)> Edges<T>(IReadOnlyList<T> ring) =>
        ring.Select((point, index) => (point, ring[(index + 1) % ring.Count]));

    private static void AddFacet(Mesh mesh, Vector3 facing, params Vector3[] corners)
    {
        var normal = Unit(Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]));
        normal = Vector3.Dot(normal, facing) < 0 ? -normal : normal;
        mesh.Add(new(corners[0], normal), new(corners[1], normal), new(corners[2], normal), new(corners[3], normal));
    }
}
