namespace TuneBay.Art.Simplification;

/// <summary>A triangle that knows its neighbours, and the vertices that were removed in its favour.</summary>
internal sealed class Facet(Material material, Triangle triangle, Junction[] junctions)
{
    private const float GlossyRoughness = .45f;

    /// <summary>A wrong normal shows in proportion to the stretch of surface that it spoils, so this is radians times metres.</summary>
    private const float ShadingTolerance = .00025f;
    private const float ShapeTolerance = .001f;
    private const float MatteLeniency = 20;

    public Material Material => material;

    public bool IsMatte => material.Roughness > GlossyRoughness && !material.Unlit;

    public Triangle Triangle { get; set; } = triangle;

    public Junction[] Junctions => junctions;

    public List<Vertex> Absorbed { get; set; } = [];

    public bool IsRemoved { get; set; }

    public bool Touches(Junction junction) => junctions[0] == junction || junctions[1] == junction || junctions[2] == junction;

    public Vertex CornerAt(Junction junction) => junction == junctions[0] ? Triangle.A : junction == junctions[1] ? Triangle.B : Triangle.C;

    /// <summary>Whether both facets look the same at a junction that they share.</summary>
    public bool Continues(Facet other, Junction at) => ReferenceEquals(material, other.Material) && CornerAt(at) == other.CornerAt(at);

    public Triangle WithCorner(Junction junction, Vertex corner) => Array.IndexOf(junctions, junction) switch
    {
        0 => Triangle with { A = corner },
        1 => Triangle with { B = corner },
        _ => Triangle with { C = corner },
    };

    /// <summary>Whether nobody would miss a vertex if this facet, in a new shape, were drawn in its place.</summary>
    public bool CanStandFor(Vertex vertex, Triangle shape)
    {
        var weights = Vector3.Max(shape.Weights(vertex.Position), Vector3.Zero);
        weights /= Vector3.Sum(weights);
        var standIn = Vertex.Mix(Vertex.Mix(shape.A, shape.B, weights.Y / (weights.X + weights.Y + 1e-9f)), shape.C, weights.Z);
        var normal = Unit(shape.A.Normal * weights.X + shape.B.Normal * weights.Y + shape.C.Normal * weights.Z);
        float allowedTurn = Math.Clamp(ShadingTolerance / Sqrt(shape.Face.Length()), .0025f, .04f) * (IsMatte ? MatteLeniency : 1);
        return Vector3.Distance(standIn.Position, vertex.Position) < ShapeTolerance * (IsMatte ? 2 : 1)
            && Vector3.Distance(normal, vertex.Normal) < allowedTurn
            && Vector4.Distance(standIn.Colour, vertex.Colour) < .02f
            && (material.ColourPicture is null || Vector2.Distance(standIn.Uv, vertex.Uv) < .02f);
    }
}
