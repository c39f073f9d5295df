using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Rendering.Device;

namespace TuneBay.Rendering.View;

/// <summary>
/// For each decal and surface, the few triangles that lie in the decal's box. A decal is those triangles drawn again, so it costs
/// only what it covers and there is no limit to their number. A patch is kept until the decal moves against the surface.
/// </summary>
internal sealed class DecalPatches(GL gl) : IDisposable
{
    /// <summary>How far a patch may drift before it is cut again. A car that drives off never keeps its parts exactly in place.</summary>
    private const float Tolerance = 0.002f;

    /// <summary>The decal's box, which runs from -0.5 to 0.5, with room for that drift.</summary>
    private static readonly Bounds Box = new(new Vector3(-0.52f), new Vector3(0.52f));

    private readonly Dictionary<(DecalProjector, MeshRenderer, SubMesh), Patch> patches = [];
    private readonly Stack<uint> spareBuffers = [];
    private readonly List<Vector3> corners = [];
    private readonly List<int> indices = [];

    /// <param name="whole">All the triangles of the surface.</param>
    public Triangles Cut(DecalProjector decal, in Surface surface, Triangles whole, in Matrix4x4 meshToBox)
    {
        if (!surface.SubMesh.Bounds.Transformed(meshToBox).Overlaps(Box))
            return default;

        (DecalProjector, MeshRenderer, SubMesh) key = (decal, surface.Renderer, surface.SubMesh);
        ref Patch patch = ref CollectionsMarshal.GetValueRefOrAddDefault(patches, key, out bool exists);
        if (!exists)
        {
            patch.Buffer = spareBuffers.TryPop(out uint spare) ? spare : gl.GenBuffer();

            // Room for every buffer there is, so that a sweep that lets go of patches never grows the stack in a steady frame.
            spareBuffers.EnsureCapacity(patches.Count);
        }

        if (!exists || HasDrifted(patch.MeshToBox, meshToBox))
        {
            Select(surface.SubMesh, meshToBox);
            gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, patch.Buffer);
            gl.BufferData<int>(BufferTargetARB.CopyWriteBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.DynamicDraw);
            (patch.MeshToBox, patch.TriangleCount) = (meshToBox, indices.Count / 3);
        }

        patch.IsWanted = true;
        return whole with { Indices = patch.Buffer, Count = patch.TriangleCount };
    }

    /// <summary>Forgets the patches that have not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (((DecalProjector, MeshRenderer, SubMesh) key, Patch patch) in patches)
        {
            if (patch.IsWanted)
            {
                CollectionsMarshal.GetValueRefOrNullRef(patches, key).IsWanted = false;
            }
            else
            {
                spareBuffers.Push(patch.Buffer);
                patches.Remove(key);
            }
        }
    }

    public void Dispose() => gl.DeleteBuffers([.. spareBuffers, .. patches.Values.Select(patch => patch.Buffer)]);

    private static bool HasDrifted(in Matrix4x4 before, in Matrix4x4 now)
    {
        Matrix4x4 change = now - before;
        Vector4 drift = Vector4.Abs(change.X) + Vector4.Abs(change.Y) + Vector4.Abs(change.Z) + Vector4.Abs(change.W);
        return Vector4.GreaterThanAny(drift, new Vector4(Tolerance));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Select(SubMesh mesh, in Matrix4x4 meshToBox)
    {
        CollectionsMarshal.SetCount(corners, mesh.Positions.Length);
        Span<Vector3> inBox = CollectionsMarshal.AsSpan(corners);
        for (int i = 0; i < inBox.Length; i++)
            inBox[i] = Vector3.Transform(mesh.Positions[i], meshToBox);

        indices.Clear();
        float handedness = meshToBox.GetDeterminant();
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            ReadOnlySpan<int> triangle = mesh.Indices.AsSpan(i, 3);
            (Vector3 a, Vector3 b, Vector3 c) = (inBox[triangle[0]], inBox[triangle[1]], inBox[triangle[2]]);
            var bounds = new Bounds(Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));
            if (bounds.Overlaps(Box) && Vector3.Cross(b - a, c - a).Z * handedness < 0)
                indices.AddRange(triangle);
        }
    }

    private struct Patch
    {
        public uint Buffer;
        public int TriangleCount;
        public Matrix4x4 MeshToBox;
        public bool IsWanted;
    }
}
