namespace TuneBay.Art.Town;

/// <summary>Surfaces between rows of points, for the ground and everything that runs along a street.</summary>
internal static class Sheets
{
    /// <summary>Quads between two rows of the same length, facing the side of <paramref name="facing"/>.</summary>
    public static Mesh Between(Vector3[] first, Vector3[] second, Vector3 facing, Func<Vector3, Vector2>? uvAt = null, bool closed = false)
    {
        var mesh = new Mesh();
        int count = closed ? first.Length : first.Length - 1;
        for (int index = 0; index < count; index++)
        {
            int next = (index + 1) % first.Length;
            Vertex At(Vector3 point) => new(point, facing, uvAt?.Invoke(point) ?? default);
            mesh.Add(At(first[index]), At(first[next]), At(second[next]), At(second[index]));
        }

        return mesh;
    }

    /// <summary>Upright quads from a row of points up to a height, each facing along its own normal.</summary>
    public static Mesh Wall(Vector3[] foot, float height, Func<int, Vector3> normalAt, bool closed = false)
    {
        var mesh = new Mesh();
        int count = closed ? foot.Length : foot.Length - 1;
        for (int index = 0; index < count; index++)
        {
            int next = (index + 1) % foot.Length;
            var normal = Unit(normalAt(index) + normalAt(next));
            var up = new Vector3(0, height, 0);
            mesh.Add(new(foot[index], normal), new(foot[next], normal), new(foot[next] + up, normal), new(foot[index] + up, normal));
        }

        return mesh;
    }

    /// <summary>A level band along a line in the plan, between two offsets to the right of it.</summary>
    public static Mesh Band(Vector2[] line, float left, float right, float height, Func<Vector3, Vector2>? uvAt = null) => Between(
        [.. Track.Offset(line, left).Select(point => StreetPlan.At(point, height))],
        [.. Track.Offset(line, right).Select(point => StreetPlan.At(point, height))],
        Vector3.UnitY,
        uvAt);

    /// <summary>A level grid over a rectangle of the plan.</summary>
    public static Mesh Grid(Vector2 low, Vector2 high, float height, float spacing, Func<Vector3, Vector2>? uvAt = null)
    {
        int columns = Math.Max(1, (int)Ceiling((high.X - low.X) / spacing));
        int rows = Math.Max(1, (int)Ceiling((high.Y - low.Y) / spacing));
        return Shapes.Grid(columns, rows, (column, row) =>
        {
            var point = StreetPlan.At(low + (high - low) * new Vector2(column / (float)columns, row / (float)rows), height);
            return new(point, Vector3.UnitY, uvAt?.Invoke(point) ?? default);
        }).Map(vertex => vertex with { Normal = Vector3.UnitY });
    }

    /// <summary>Covers a convex loop with a fan from its middle.</summary>
    public static Mesh Fan(Vector3[] loop, Vector3 facing, Func<Vector3, Vector2>? uvAt = null)
    {
        var middle = loop.Aggregate(Vector3.Add) / loop.Length;
        var mesh = new Mesh();
        Vertex At(Vector3 point) => new(point, facing, uvAt?.Invoke(point) ?? default);
        for (int index = 0; index < loop.Length; index++)
            mesh.Add(At(middle), At(loop[index]), At(loop[(index + 1) % loop.Length]));

        return mesh;
    }

    /// <summary>A closed box standing on a point of the plan, turned to face along a direction.</summary>
    public static Mesh Box(Vector3 foot, Vector2 facing, float width, float height, float depth)
    {
        var box = Shapes.Box(new(width / 2, height / 2, depth / 2));
        var turn = Matrix4x4.CreateRotationY(Atan2(facing.X, facing.Y));
        return box.Transform(turn * Matrix4x4.CreateTranslation(foot + new Vector3(0, height / 2, 0)));
    }
}
