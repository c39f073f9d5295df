using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Numerics.Vector4;

namespace TuneBay.Art.Rays;

/// <summary>Up to four triangles, which a ray is tried against all at once.</summary>
/// <param name="Indices">What <see cref="RayHit.Triangle"/> calls each of them.</param>
internal readonly record struct TrianglePack(VectorPack Corner, VectorPack FirstEdge, VectorPack SecondEdge, int[] Indices)
{
    /// <summary>Triangles overlap by this share, so that rounding lets no ray slip between two of them.</summary>
    public const float Overlap = 1e-4f;

    /// <summary>The Möller-Trumbore test. Empty lanes divide by zero and so fail every comparison.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Meet(in VectorPack from, in VectorPack along, bool frontsOnly, ref RayHit nearest)
    {
        var offset = from - Corner;
        var acrossSecond = VectorPack.Cross(along, SecondEdge);
        var acrossFirst = VectorPack.Cross(offset, FirstEdge);
        var facing = VectorPack.Dot(FirstEdge, acrossSecond);
        var u = VectorPack.Dot(offset, acrossSecond) / facing;
        var v = VectorPack.Dot(along, acrossFirst) / facing;
        var distance = VectorPack.Dot(SecondEdge, acrossFirst) / facing;
        var within = GreaterThanOrEqual(MinNative(u, v), new(-Overlap)) & LessThanOrEqual(u + v, new(1 + Overlap));
        uint met = (within & GreaterThan(distance, Zero)).AsVector128().ExtractMostSignificantBits();
        for (; met != 0; met &= met - 1)
        {
            int lane = BitOperations.TrailingZeroCount(met);
            bool isFromBehind = facing[lane] < 0;
            if (distance[lane] < nearest.Distance && !(frontsOnly && isFromBehind))
                nearest = new(distance[lane], isFromBehind, Indices[lane], new(u[lane], v[lane]));
        }
    }
}
