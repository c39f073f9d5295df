/*
 * Does vector arithmetic on up to four 3D vectors at once by keeping their X, Y and Z parts in
 * separate Vector4s, so that lane n of a result depends only on lane n of the inputs.
 */
using System.Runtime.CompilerServices;

namespace TuneBay.Art.Rays;

/// <summary>Four vectors laid side by side, so that one instruction works on them all.</summary>
internal readonly record struct VectorPack(Vector4 X, Vector4 Y, Vector4 Z)
{
    public const int Size = 4;

    public static VectorPack Repeat(Vector3 vector) => new(new(vector.X), new(vector.Y), new(vector.Z));

    /// <summary>Places left over are filled with zeros.</summary>
    public static VectorPack Of<T>(ReadOnlySpan<T> items, Func<T, Vector3> select)
    {
        Vector4 x = default, y = default, z = default;
        // Items may number at most Size, since a fifth would index past the end of a Vector4 and
        // throw.
        for (int lane = 0; lane < items.Length; lane++)
        {
            var vector = select(items[lane]);
            (x[lane], y[lane], z[lane]) = (vector.X, vector.Y, vector.Z);
        }

        return new(x, y, z);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static VectorPack operator -(in VectorPack a, in VectorPack b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static VectorPack operator *(in VectorPack a, in VectorPack b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    /// <summary>
    /// Lane n holds the dot product of the nth vectors: the products are summed across X, Y and Z,
    /// not across lanes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Dot(in VectorPack a, in VectorPack b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static VectorPack Cross(in VectorPack a, in VectorPack b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
}
