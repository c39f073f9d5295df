namespace TuneBay.Art.Geometry;

/// <summary>Makes meshes from nothing.</summary>
internal static class Shapes
{
    /// <summary>A sheet of quads. The corner is asked for once for each column and row, both ends included.</summary>
    public static Mesh Grid(int columns, int rows, Func<int, int, Vertex> corner)
    {
        Vertex[] Column(int column) => [.. Enumerable.Range(0, rows + 1).Select(row => corner(column, row))];
        var mesh = new Mesh();
        var previous = Column(0);
        for (int column = 1; column <= columns; column++)
        {
            var current = Column(column);
            for (int row = 0; row < rows; row++)
                mesh.Add(previous[row], current[row], current[row + 1], previous[row + 1]);

            previous = current;
        }

        return mesh;
    }

    /// <summary>A flat quad, anticlockwise from its bottom left corner, showing a whole picture the right way up.</summary>
    public static Mesh Quad(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft)
    {
        var normal = Unit(Vector3.Cross(topRight - bottomLeft, topLeft - bottomRight));
        var mesh = new Mesh();
        mesh.Add(
            new(bottomLeft, normal, new(0, 1)),
            new(bottomRight, normal, new(1, 1)),
            new(topRight, normal, new(1, 0)),
            new(topLeft, normal, new(0, 0)));
        return mesh;
    }

    /// <summary>
    /// Skins the sections given for 0 to 1. Seen from the front, sections that run rightwards follow one another upwards.
    /// Repeat a point within the sections for a hard edge; a section that ends where it began is smooth across the join.
    /// </summary>
    /// <param name="closed">The last section is the first again.</param>
    public static Mesh Loft(int steps, Func<float, Vector3[]> section, bool closed = false) =>
        Loft([.. Spread(0, 1, steps).Select(section)], closed);

    /// <summary>Skins sections that are already made.</summary>
    public static Mesh Loft(Vector3[][] sections, bool closed = false)
    {
        int steps = sections.Length - 1;
        int last = sections[0].Length - 1;
        bool isRing = last > 2 && sections.All(points => Vector3.DistanceSquared(points[0], points[last]) < 1e-12f);
        return Grid(steps, last, (step, index) =>
        {
            var (before, after) = Neighbours(step, steps, closed);
            var (left, right) = Neighbours(index, last, isRing);
            var across = Across(sections[step], left, right);
            var along = sections[after][index] - sections[before][index];

            // Where the surface closes to a point, the direction that has vanished is borrowed from next door.
            if (across.LengthSquared() < 1e-14f)
                across = Across(sections[before], left, right) + Across(sections[after], left, right);
            if (along.LengthSquared() < 1e-14f)
                along = sections[after][left] - sections[before][left] + sections[after][right] - sections[before][right];

            return new(sections[step][index], Unit(Vector3.Cross(across, along)), new(step / (float)steps, index / (float)last));
        });

        static Vector3 Across(Vector3[] points, int left, int right) => points[right] - points[left];
    }

    /// <summary>Turns a profile about the z axis. A profile that runs towards +Z faces outwards; one that runs inwards faces +Z.</summary>
    public static Mesh Lathe(int steps, params (float Radius, float Z)[] profile) => Loft(
        steps,
        turn => [.. profile.Select(point => new Vector3(point.Radius * Cos(turn * Tau), -point.Radius * Sin(turn * Tau), point.Z))],
        closed: true);

    /// <summary>An open-ended round tube along a path, which may be a flat loop. It must not set out along <paramref name="up"/>.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> path, float radius, int sides, Vector3 up)
    {
        var rings = TubeRings(path, radius, sides, up);
        Vertex OnWall(int step, Vector3 point) => new(point, Unit(point - path[step]));
        return Grid(path.Count - 1, sides, (step, side) => OnWall(step, rings[step][side % sides]));
    }

    /// <summary>A circle round each point of a path. The first starts towards <paramref name="up"/>; the rest follow untwisted.</summary>
    public static Vector3[][] TubeRings(IReadOnlyList<Vector3> path, float radius, int sides, Vector3 up)
    {
        var rings = new Vector3[path.Count][];
        for (int step = 0; step < path.Count; step++)
        {
            var (before, after) = Neighbours(step, path.Count - 1, wraps: path[0] == path[^1]);
            var along = Unit(path[after] - path[before]);
            up = Unit(up - along * Vector3.Dot(up, along));
            rings[step] = Ring(path[step], up * radius, Vector3.Cross(along, up) * radius, sides);
        }

        return rings;
    }

    /// <summary>An ellipse with the given half axes, or a squarer shape.</summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 first, Vector3 second, int sides, float squareness = 2) =>
    [
        .. Spread(0, Tau, sides).SkipLast(1).Select(angle => Squircle(angle, squareness))
            .Select(unit => centre + first * unit.X + second * unit.Y),
    ];

    /// <summary>A sharp box about the origin; each face shows a whole picture.</summary>
    public static Mesh Box(Vector3 halfSize)
    {
        var front = Quad(new(-1, -1, 1), new(1, -1, 1), new(1, 1, 1), new(-1, 1, 1));
        var sides = Enumerable.Range(0, 4).Select(quarter => front.RotateY(quarter * PI / 2));
        return Mesh.Join([.. sides, front.RotateX(PI / 2), front.RotateX(-PI / 2)]).Scale(halfSize.X, halfSize.Y, halfSize.Z);
    }

    /// <summary>A box about the origin with rounded edges.</summary>
    public static Mesh RoundedBox(Vector3 halfSize, float radius, int arcSteps = 2)
    {
        var core = Vector3.Max(halfSize - new Vector3(radius), Vector3.Zero);
        int quarter = arcSteps + 1;
        return Grid(4 * quarter, 2 * quarter + 1, (column, row) =>
        {
            int corner = column / quarter % 4;
            int ring = Math.Clamp(row - 1, 0, 2 * quarter - 1);
            int upper = ring / quarter;
            float longitude = (corner + column % quarter / (float)arcSteps) * PI / 2;
            float latitude = (upper - 1 + ring % quarter / (float)arcSteps) * PI / 2;
            var normal = new Vector3(Cos(longitude) * Cos(latitude), Sin(latitude), Sin(longitude) * Cos(latitude));

            // The first and last rows meet in the middle to close the caps.
            float reach = row == 0 || row > 2 * quarter ? 0 : 1;
            var octant = new Vector3(corner is 0 or 3 ? reach : -reach, 2 * upper - 1, corner < 2 ? reach : -reach);
            return new(core * octant + normal * (halfSize - core), normal);
        });
    }

    private static (int Before, int After) Neighbours(int index, int last, bool wraps) =>
        wraps ? ((index + last - 1) % last, (index + 1) % last) : (Math.Max(index - 1, 0), Math.Min(index + 1, last));
}
