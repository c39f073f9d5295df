namespace TuneBay.Art.Geometry;

/// <summary>Anticlockwise when seen from its front.</summary>
internal readonly record struct Triangle(Vertex A, Vertex B, Vertex C)
{
    /// <summary>The face's normal, as long as twice its area.</summary>
    public Vector3 Face => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    /// <summary>The same triangle, starting from its next corner.</summary>
    public Triangle Rolled() => new(B, C, A);
}
