namespace TuneBay.Art.Geometry;

/// <summary>
/// Loose triangles, welded only when written. Normals decide which side is the front: winding always follows them.
/// Apart from <c>Add</c>, every operation leaves the mesh alone and returns a new one.
/// </summary>
internal sealed class Mesh(params IEnumerable<Triangle> triangles)
{
    private const float SmallestFaceSquared = 1e-19f;

    public List<Triangle> Triangles { get; } = [.. triangles];

    /// <summary>The border that the last cut left, with the mesh on the left of each edge.</summary>
    public List<(Vertex Start, Vertex End)> Rim { get; } = [];

    /// <summary>Every corner of every triangle, so most of them several times.</summary>
    public IEnumerable<Vertex> Vertices => Triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C });

    public static Mesh Join(params IEnumerable<Mesh> meshes)
    {
        var joined = new Mesh();
        foreach (var mesh in meshes)
        {
            joined.Triangles.AddRange(mesh.Triangles);
            joined.Rim.AddRange(mesh.Rim);
        }

        return joined;
    }

    /// <summary>Adds a triangle, wound to agree with its normals, unless it has no area.</summary>
    public void Add(Vertex a, Vertex b, Vertex c)
    {
        var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (face.LengthSquared() > SmallestFaceSquared)
            Triangles.Add(Vector3.Dot(face, a.Normal + b.Normal + c.Normal) >= 0 ? new(a, b, c) : new(a, c, b));
    }

    public void Add(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Add(a, b, c);
        Add(a, c, d);
    }

    public Mesh Map(Func<Vertex, Vertex> change)
    {
        var result = new Mesh();
        result.Triangles.Capacity = Triangles.Count;
        foreach (var (a, b, c) in Triangles)
            result.Add(change(a), change(b), change(c));

        result.Rim.AddRange(Rim.Select(edge => (change(edge.Start), change(edge.End))));
        return result;
    }

    /// <summary>Moves every vertex along its normal.</summary>
    public Mesh Lift(float height) => Map(vertex => vertex.Lift(height));

    public Mesh Move(Vector3 offset) => Map(vertex => vertex.Move(offset));

    public Mesh Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Mesh Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Mesh RotateX(float radians) => Transform(Matrix4x4.CreateRotationX(radians));

    public Mesh RotateY(float radians) => Transform(Matrix4x4.CreateRotationY(radians));

    public Mesh RotateZ(float radians) => Transform(Matrix4x4.CreateRotationZ(radians));

    public Mesh Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
    }

    /// <summary>Stands the mesh on a surface that is not level: its +Z along the normal, its +Y upwards.</summary>
    public Mesh StandOn(Vertex place) => Transform(place.Frame(Vector3.UnitY));

    /// <summary>The mirror image across the plane x = 0.</summary>
    public Mesh Mirror() => Scale(-1, 1, 1);

    public Mesh WithMirrorImage() => Join(this, Mirror());

    /// <summary>Turns the mesh inside out.</summary>
    public Mesh Flip() => Map(vertex => vertex with { Normal = -vertex.Normal });

    /// <summary>A second surface just behind this one, facing the other way.</summary>
    public Mesh Backing(float thickness) => Lift(-thickness).Flip();

    /// <summary>Multiplies the vertex colours.</summary>
    public Mesh Tint(Vector3 colour) => Map(vertex => vertex with { Colour = vertex.Colour * new Vector4(colour, 1) });

    /// <summary>Colours a loft or a lathe, given one colour for each point of its section.</summary>
    public Mesh Banded(params Vector3[] colours) =>
        Map(vertex => vertex with { Colour = new(colours[(int)Round(vertex.Uv.Y * (colours.Length - 1))], 1) });

    /// <summary>Texture coordinates in metres, each triangle projected along the axis that it faces most.</summary>
    public Mesh BoxProjected()
    {
        var result = new Mesh();
        foreach (var triangle in Triangles)
        {
            var facing = Vector3.Abs(triangle.A.Normal + triangle.B.Normal + triangle.C.Normal);
            result.Triangles.Add(new(Project(triangle.A, facing), Project(triangle.B, facing), Project(triangle.C, facing)));
        }

        return result;
    }

    private static Vertex Project(Vertex vertex, Vector3 facing)
    {
        var point = vertex.Position;
        if (facing.Y >= Max(facing.X, facing.Z))
            return vertex with { Uv = new(point.X, point.Z) };

        return vertex with { Uv = new(facing.X > facing.Z ? point.Z : point.X, -point.Y) };
    }
}
