namespace TuneBay.Art.Surroundings.Baking;

/// <summary>A triangle of a patch, ready to be met by rays.</summary>
internal sealed class Facet(Triangle triangle, Patch patch)
{
    /// <summary>Facets overlap by this share, so that rounding lets no ray slip between two of them.</summary>
    private const float Overlap = 1e-4f;
    private readonly Vector3 corner = triangle.A.Position;
    private readonly Vector3 firstEdge = triangle.B.Position - triangle.A.Position;
    private readonly Vector3 secondEdge = triangle.C.Position - triangle.A.Position;
    private readonly Vector3 face = triangle.Face;
    private readonly Matrix3x2 toShare = new()
    {
        X = triangle.B.Uv - triangle.A.Uv,
        Y = triangle.C.Uv - triangle.A.Uv,
        Translation = triangle.A.Uv,
    };

    public Bounds Box { get; } = new(
        Vector3.Min(triangle.A.Position, Vector3.Min(triangle.B.Position, triangle.C.Position)) - new Vector3(Overlap),
        Vector3.Max(triangle.A.Position, Vector3.Max(triangle.B.Position, triangle.C.Position)) + new Vector3(Overlap));

    /// <summary>When the ray meets the front within its reach, shortens the reach and says how far along each edge it was met.</summary>
    public bool IsHit(Vector3 origin, Vector3 direction, ref float reach, ref Vector2 weights)
    {
        float approach = -Vector3.Dot(direction, face);
        var offset = origin - corner;
        float height = Vector3.Dot(offset, face);
        if (approach <= 0 || height <= 0 || height >= reach * approach)
            return false;

        var swept = Vector3.Cross(offset, direction) / approach;
        var found = new Vector2(Vector3.Dot(secondEdge, swept), -Vector3.Dot(firstEdge, swept));
        if (found.X < -Overlap || found.Y < -Overlap || found.X + found.Y > 1 + Overlap)
            return false;

        reach = height / approach;
        weights = found;
        return true;
    }

    public Hit HitAt(Vector2 weights) => new(patch, Vector2.Transform(weights, toShare));
}
