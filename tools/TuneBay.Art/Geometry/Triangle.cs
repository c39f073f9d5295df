namespace TuneBay.Art.Geometry;

/// <summary>Anticlockwise when seen from its front.</summary>
internal readonly record struct Triangle(Vertex A, Vertex B, Vertex C)
{
    /// <summary>The face's normal, as long as twice its area.</summary>
    public Vector3 Face => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    /// <summary>The share that each corner has in a point on the triangle's plane; one is negative if the point is outside.</summary>
    public Vector3 Weights(Vector3 point)
    {
        var face = Face;
        float Opposite(Vertex start, Vertex end) => Vector3.Dot(face, Vector3.Cross(start.Position - point, end.Position - point));
        return new Vector3(Opposite(B, C), Opposite(C, A), Opposite(A, B)) / face.LengthSquared();
    }

    /// <summary>The point in which the second and third corners have the given shares.</summary>
    public Vertex At(Vector2 shares)
    {
        var (first, second, third) = (1 - shares.X - shares.Y, shares.X, shares.Y);
        return new()
        {
            Position = A.Position * first + B.Position * second + C.Position * third,
            Normal = Unit(A.Normal * first + B.Normal * second + C.Normal * third),
            Uv = A.Uv * first + B.Uv * second + C.Uv * third,
            Colour = A.Colour + (B.Colour - A.Colour) * second + (C.Colour - A.Colour) * third,
            Occlusion = A.Occlusion * first + B.Occlusion * second + C.Occlusion * third,
        };
    }

    /// <summary>The same triangle, starting from its next corner.</summary>
    public Triangle Rolled() => new(B, C, A);
}
