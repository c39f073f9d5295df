using System.Runtime.InteropServices;
using TuneBay.Engine.Graphics;

namespace TuneBay.Rendering.View;

/// <summary>The surfaces in a camera's layers, in the order in which to draw them.</summary>
internal sealed class DrawList
{
    /// <summary>The lowest bits of a surface's key: its place in the order in which the surfaces were found.</summary>
    private const int SequenceMask = (1 << 20) - 1;

    private readonly List<Surface> found = [];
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

        // Each key ends in its surface's place, so sorting the keys alone tells the order, and each surface is then moved once
        // rather than at every exchange of the sort.
        Span<long> order = CollectionsMarshal.AsSpan(keys);
        CollectionsMarshal.SetCount(surfaces, found.Count);
        if (found.Count > SequenceMask + 1)
        {
            CollectionsMarshal.AsSpan(found).CopyTo(CollectionsMarshal.AsSpan(surfaces));
            order.Sort(CollectionsMarshal.AsSpan(surfaces));
            return;
        }

        order.Sort();
        ReadOnlySpan<Surface> unsorted = CollectionsMarshal.AsSpan(found);
        Span<Surface> sorted = CollectionsMarshal.AsSpan(surfaces);
        for (int i = 0; i < order.Length; i++)
            sorted[i] = unsorted[(int)(order[i] & SequenceMask)];
    }

    /// <summary>Lets go of the scene, so that the list keeps no asset alive between frames.</summary>
    public void Clear()
    {
        found.Clear();
        surfaces.Clear();
        keys.Clear();
        solidCount = 0;
    }

    /// <summary>From the highest bits down: see-through, queue, scenery, distance, and the scene's order.</summary>
    private static long SortKey(in Surface surface, Vector3 eye, int sequence)
    {
        const int DistanceMask = (1 << 24) - 1;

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

        keys.Add(SortKey(surface, eye, found.Count));
        found.Add(surface);
        solidCount += surface.IsSeeThrough ? 0 : 1;
    }
}
