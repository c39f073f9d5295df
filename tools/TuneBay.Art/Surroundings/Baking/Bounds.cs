/*
 * An axis-aligned box, grown by union from an inside-out start and tested against rays by
 * intersecting the stretches between its three pairs of planes.
 */
using System.Runtime.CompilerServices;

namespace TuneBay.Art.Surroundings.Baking;

/// <summary>A box whose edges run along the axes.</summary>
internal readonly record struct Bounds(Vector3 Low, Vector3 High)
{
    /// <summary>
    /// Inside out, so that joining it to a box yields that box; its own Area is infinite.
    /// </summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public float Area
    {
        get
        {
            var size = High - Low;
            return 2 * (size.X * size.Y + size.Y * size.Z + size.Z * size.X);
        }
    }

    public Bounds With(Bounds other) => new(Vector3.MinNative(Low, other.Low), Vector3.MaxNative(High, other.High));

    /// <param name="inverse">One over each component of the ray's direction.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsCrossed(Vector3 origin, Vector3 inverse, float reach)
    {
        // A zero direction component has an infinite inverse: off the planes, the distances get
        // opposite signs between them, equal signs outside.
        var toLow = (Low - origin) * inverse;
        var toHigh = (High - origin) * inverse;
        var enters = Vector3.MinNative(toLow, toHigh);
        var leaves = Vector3.MaxNative(toLow, toHigh);
        // Zero stops boxes behind the origin from counting.
        float entry = float.MaxNative(float.MaxNative(enters.X, enters.Y), float.MaxNative(enters.Z, 0));
        // Entering at 2 and leaving at 4 is a crossing with reach 10, not with 1.5.
        return entry <= float.MinNative(float.MinNative(leaves.X, leaves.Y), float.MinNative(leaves.Z, reach));
    }
}
