namespace TuneBay.Art.Geometry;

/// <summary>Makes closed meshes, which face outwards whichever way round they are drawn.</summary>
internal static class Solids
{
    private const int StepsPerBend = 4;

    /// <summary>A plate has a hard edge where its outline turns by more than the angle with this cosine.</summary>
    private const float SharpCosine = .6f;

    /// <summary>Skins a row of rings and caps both ends. Repeat a point within the rings for a hard edge.</summary>
    public static Mesh Through(params IEnumerable<Vector3[]> sections)
    {
        Vector3[][] rings = [.. sections];
        float volume = rings.Zip(rings.Skip(1), (ring, next) => Vector3.Dot(Polygon.Area(ring) + Polygon.Area(next), next[0] - ring[0]))
            .Sum();
        if (volume < 0)
            Array.Reverse(rings);

        Vector3[][] closed = [.. rings.Select(ring => (Vector3[])[.. ring, ring[0]])];
        var skin = Shapes.Loft(rings.Length - 1, share => closed[(int)Round(share * (rings.Length - 1))]);
        return Mesh.Join(skin, Polygon.Fill(rings[0]).Flip(), Polygon.Fill(rings[^1]));
    }

    /// <summary>An upright plate with softened edges, drawn in side view as (z, y).</summary>
    public static Mesh Upright(float x, float thickness, Stroke loop) =>
        Plate(loop, thickness, (point, depth) => new(x + depth, point.Y, point.X));

    /// <summary>A level plate with softened edges, drawn from above as (x, z).</summary>
    public static Mesh Level(float y, float thickness, Stroke loop) =>
        Plate(loop, thickness, (point, depth) => new(point.X, y + depth, point.Y));

    /// <summary>A round bar along a path.</summary>
    public static Mesh Rod(float radius, int sides, params IReadOnlyList<Vector3> path)
    {
        List<Vector3[]> rings = [];
        Vector3 Leg(int index) => index >= 0 && index < path.Count - 1 ? Unit(path[index + 1] - path[index]) : Vector3.Zero;

        // Any skew direction will do to start from; it is then carried along, so that the bar never twists.
        var across = Vector3.Cross(Leg(0), new(1, 2, 3));
        for (int i = 0; i < path.Count; i++)
        {
            var along = Unit(Leg(i - 1) + Leg(i));
            across = Unit(across - along * Vector3.Dot(across, along));
            rings.Add(Ring(path[i], across * radius, Vector3.Cross(along, across) * radius, sides));
        }

        return Through(rings);
    }

    /// <summary>An ellipse with the given half axes, or a squarer shape.</summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 first, Vector3 second, int sides, float squareness = 2) =>
    [
        .. Spread(0, Tau, sides).SkipLast(1).Select(angle => Squircle(angle, squareness))
            .Select(unit => centre + first * unit.X + second * unit.Y),
    ];

    /// <summary>A path through corners, each rounded off for a distance along its edges.</summary>
    public static Vector3[] Bent(float rounding, params Vector3[] corners)
    {
        IEnumerable<Vector3> Bend(int index)
        {
            var tip = corners[index];
            Vector3 Towards(Vector3 other) => Vector3.Lerp(tip, other, Min(.48f, rounding / Vector3.Distance(tip, other)));
            return Spread(0, 1, StepsPerBend).Select(share => Bezier(Towards(corners[index - 1]), tip, Towards(corners[index + 1]), share));
        }

        return [corners[0], .. Enumerable.Range(1, corners.Length - 2).SelectMany(Bend), corners[^1]];
    }

    public static Vector3 Bezier(Vector3 start, Vector3 pull, Vector3 end, float share) =>
        Vector3.Lerp(Vector3.Lerp(start, pull, share), Vector3.Lerp(pull, end, share), share);

    private static Mesh Plate(Stroke loop, float thickness, Func<Vector2, float, Vector3> place)
    {
        var points = loop.Sample(longestStep: 10)[..^1];
        float turn = Sign(Polygon.Area([.. points.Select(point => new Vector3(point, 0))]).Z);
        float bevel = Min(thickness * .3f, .004f);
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
