namespace TuneBay.Art.Geometry;

/// <summary>A corner of a triangle, in glTF's axes and in metres.</summary>
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    /// <summary>Linear RGBA that multiplies the material's colour.</summary>
    public Vector4 Colour { get; init; } = Vector4.One;

    /// <summary>How much ambient light arrives: 1 under open sky, 0 when enclosed.</summary>
    public float Occlusion { get; init; } = 1;

    /// <summary>Halfway, the result is the same bit for bit from either end, so that neighbouring triangles stay joined.</summary>
    public static Vertex Mix(Vertex from, Vertex to, float share)
    {
        float rest = 1 - share;
        var normal = Unit(from.Normal * rest + to.Normal * share);
        return new(from.Position * rest + to.Position * share, normal, from.Uv * rest + to.Uv * share)
        {
            Colour = from.Colour == to.Colour ? from.Colour : from.Colour * rest + to.Colour * share,
            Occlusion = from.Occlusion == to.Occlusion ? from.Occlusion : from.Occlusion * rest + to.Occlusion * share,
        };
    }

    /// <summary>Moves along the normal.</summary>
    public Vertex Lift(float height) => this with { Position = Position + Normal * height };

    public Vertex Move(Vector3 offset) => this with { Position = Position + offset };

    /// <summary>A frame standing here: +Z along the normal, +Y as near to <paramref name="up"/> as it can be.</summary>
    public Matrix4x4 Frame(Vector3 up) => Matrix4x4.CreateWorld(Position, -Normal, up);
}
