using System.Runtime.InteropServices;
using TuneBay.Engine.Graphics;

namespace TuneBay.Rendering.View;

/// <summary>The surfaces in a camera's layers, in the order in which to draw them.</summary>
internal sealed class DrawList
{
    private readonly List<Surface> surfaces = [];
    private readonly List<long> keys = [];
    private int solidCount;

    /// <summary>The nearest first and scenery last, so that few pixels are shaded twice.</summary>
    public ReadOnlySpan<Surface> Solid => CollectionsMarshal.AsSpan(surfaces)[..solidCount];

    /// <summary>The farthest first.</summary>
    public ReadOnlySpan<Surface> SeeThrough => CollectionsMarshal.AsSpan(surfaces)[solidCount..];

    public void Fill(Camera camera)
    {
        Clear();
        Vector3 eye = camera.Transform.Position;
        foreach (MeshRenderer renderer in camera.Scene.Running<MeshRenderer>())
        {
            int slots = Math.Min(renderer.Mesh?.SubMeshes.Length ?? 0, renderer.Materials.Count);
            for (int slot = 0; slot < slots; slot++)
            {
                if (renderer.Materials[slot] is { IsDestroyed: false, Kind: not MaterialKind.Decal } material)
                    Add(new Surface(renderer, slot, material), camera.CullingMask, eye);
            }
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(surfaces));
    }

    /// <summary>Lets go of the scene, so that the list keeps no asset alive between frames.</summary>
    public void Clear()
    {
        surfaces.Clear();
        keys.Clear();
        solidCount = 0;
    }

    /// <summary>From the highest bits down: see-through, queue, scenery, distance, and the scene's order.</summary>
    private static long SortKey(in Surface surface, Vector3 eye, int sequence)
    {
        const int DistanceMask = (1 << 24) - 1;
        const int SequenceMask = (1 << 20) - 1;

        // A floor or a room surrounds what stands in it, so its far side says more than its near side does.
        float distance = surface.IsLit && !surface.IsSeeThrough
            ? Vector3.Distance(eye, Vector3.Clamp(eye, surface.Bounds.Min, surface.Bounds.Max))
            : (Vector3.Abs(surface.Bounds.Centre - eye) + surface.Bounds.Size / 2).Length();
        long rank = BitConverter.SingleToInt32Bits(distance) >> 7 & DistanceMask;
        long queue = Math.Clamp(surface.Material.RenderQueue, 0, ushort.MaxValue);
        long order = surface.IsSeeThrough
            ? 1L << 41 | queue << 25 | DistanceMask - rank
            : queue << 25 | (surface.IsLit ? 0 : 1L << 24) | rank;
        return order << 20 | (long)(sequence & SequenceMask);
    }

    private void Add(in Surface surface, int layers, Vector3 eye)
    {
        if (!surface.IsInLayers(layers) || surface.SubMesh.TriangleCount == 0)
            return;

        keys.Add(SortKey(surface, eye, surfaces.Count));
        surfaces.Add(surface);
        solidCount += surface.IsSeeThrough ? 0 : 1;
    }
}
