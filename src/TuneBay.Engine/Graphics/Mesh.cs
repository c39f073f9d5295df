using TuneBay.Engine.Assets;
using TuneBay.Engine.Maths;

namespace TuneBay.Engine.Graphics;

/// <summary>A shape, in one piece for each material slot.</summary>
public sealed class Mesh(params SubMesh[] subMeshes) : Asset
{
    private SubMesh[] subMeshes = subMeshes;

    /// <summary>Empty once the mesh is destroyed.</summary>
    public ReadOnlySpan<SubMesh> SubMeshes => subMeshes;

    public Bounds Bounds { get; } = subMeshes.Aggregate(Bounds.Empty, (bounds, piece) => bounds.Including(piece.Bounds));

    public int VertexCount { get; } = subMeshes.Sum(piece => piece.Positions.Length);

    public int TriangleCount { get; } = subMeshes.Sum(piece => piece.TriangleCount);

    /// <summary>A unit square about the origin that shows a whole picture, upright, to someone looking along +z.</summary>
    public static Mesh Square()
    {
        Vector3[] corners = [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)];
        var square = new SubMesh(corners, [.. corners.Select(_ => -Vector3.UnitZ)], [0, 1, 2, 0, 2, 3])
        {
            TextureCoordinates = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        };
        return new Mesh(square) { Name = "Square" };
    }

    protected override void OnDestroyed() => subMeshes = [];
}
