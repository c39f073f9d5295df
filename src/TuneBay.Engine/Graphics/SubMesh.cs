using TuneBay.Engine.Maths;

namespace TuneBay.Engine.Graphics;

/// <summary>
/// The triangles of one material slot. The arrays hold one entry per vertex and must not change afterwards.
/// A triangle a, b, c faces towards (b - a) × (c - a), so its corners run clockwise for someone in front of it.
/// </summary>
public sealed class SubMesh(Vector3[] positions, Vector3[] normals, int[] indices)
{
    public Vector3[] Positions { get; } = positions;

    public Vector3[] Normals { get; } = normals;

    /// <summary>Three for each triangle.</summary>
    public int[] Indices { get; } = indices;

    /// <summary>(0, 0) is the top left corner of a picture.</summary>
    public Vector2[]? TextureCoordinates { get; init; }

    /// <summary>In linear light, with alpha. They multiply the material's colour.</summary>
    public Vector4[]? Colours { get; init; }

    /// <summary>How much of the surroundings each vertex sees: 1 under the open sky, 0 when enclosed.</summary>
    public float[]? Occlusion { get; init; }

    public Bounds Bounds { get; } = Bounds.Around(positions);

    public int TriangleCount => Indices.Length / 3;
}
