namespace TuneBay.Art.Geometry;

/// <summary>Makes closed meshes, which face outwards whichever way round they are drawn.</summary>
internal static class Solids
{
    /// <summary>A plate has a hard edge where its outline turns by more than the angle with this cosine.</summary>
    private const float SharpCosine = .6f;

    private const float WidestBevel = .004f;

    /// <summary>A direction in which no rod sets out.</summary>
    private static readonly Vector3 Skew = new(1, 2, 3);

    /// <summary>Skins a row of rings and caps both ends. Repeat a point within the rings for a hard edge.</summary>
    public static Mesh Through(params IEnumerable<Vector3[]> sections)
    {
        Vector3[][] rings = [.. sections];
        if (rings.Zip(rings.Skip(1), SignedVolume).Sum() < 0)
            Array.Reverse(rings);

        Vector3[][] closed = [.. rings.Select(ring => (Vector3[])[.. ring, ring[0]])];
        return Mesh.Join(Shapes.Loft(closed), Polygon.Fill(rings[0]).Flip(), Polygon.Fill(rings[^1]));
    }

    /// <summary>An upright plate with softened edges, drawn in side view as (z, y).</summary>
    public static Mesh Upright(float x, float thickness, Stroke loop) =>
        Plate(loop, thickness, (point, depth) => new(x + depth, point.Y, point.X));

    /// <summary>A level plate with softened edges, drawn from above as (x, z).</summary>
    public static Mesh Level(float y, float thickness, Stroke loop) =>
        Plate(loop, thickness, (point, depth) => new(point.X, y + depth, point.Y));

    /// <summary>A round bar along a path.</summary>
    public static Mesh Rod(float radius, int sides, params IReadOnlyList<Vector3> path) =>
        Through(Shapes.TubeRings(path, radius, sides, Skew));

    private static float SignedVolume(Vector3[] ring, Vector3[] next) =>
        Vector3.Dot(Polygon.Area(ring) + Polygon.Area(next), next[0] - ring[0]) / 2;

    private static Mesh Plate(Stroke loop, float thickness, Func<Vector2, float, Vector3> place)
    {
        var points = loop.Sample(longestStep: Stroke.Undivided)[..^1];
        float turn = Sign(Polygon.Area([.. points.Select(point => new Vector3(point, 0))]).Z);
        float bevel = Min(thickness * .3f, WidestBevel);
        Vector3[] Layer(float depth, float inset) =>
        [
            .. points.SelectMany((point, i) =>
            {
                var before = Vector2.Normalize(point - points[(i + points.Count - 1) % points.Count]);
                var after = Vector2.Normalize(points[(i + 1) % points.Count] - point);
                var along = Vector2.Normalize(before + after);
                bool isSharp = Vector2.Dot(before, after) < SharpCosine;
                return Enumerable.Repeat(place(point + new Vector2(-along.Y, along.X) * turn * inset, depth), isSharp ? 2 : 1);
            }),
        ];
        return Through(Layer(-thickness / 2, bevel), Layer(0, 0), Layer(thickness / 2, bevel));
    }
}
