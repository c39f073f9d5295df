namespace TuneBay.Rendering.View;

/// <summary>
/// Finds the solid surfaces that can be drawn in one go: the same triangles in the same material, facing the same way, and lit by
/// the same lights, such as the wheels of the cars in traffic. Software rendering spends much of each draw before its first pixel.
/// </summary>
internal sealed class AlikeSurfaces
{
    private bool[] isDrawn = new bool[256];
    private int[] copies = new int[64];

    /// <summary>Forgets what was drawn of the last list.</summary>
    public void Begin(int surfaceCount)
    {
        if (surfaceCount > isDrawn.Length)
            isDrawn = new bool[Math.Max(surfaceCount, isDrawn.Length * 2)];

        Array.Clear(isDrawn, 0, surfaceCount);
    }

    /// <summary>Whether a surface went with an earlier one.</summary>
    public bool IsDrawn(int index) => isDrawn[index];

    /// <summary>The surface at <paramref name="first"/> and those after it in sight that can share its draw, which count as drawn.</summary>
    public ReadOnlySpan<int> Gather(ReadOnlySpan<Surface> surfaces, int first, in Frustum frustum, Lighting lighting)
    {
        int count = 0;
        Add(first);
        ref readonly Surface leader = ref surfaces[first];
        if (leader.IsSeeThrough || lighting.HasLocalLightsAt(leader))
            return copies.AsSpan(0, count);

        bool isMirrored = leader.IsMirrored;
        for (int i = first + 1; i < surfaces.Length; i++)
        {
            ref readonly Surface other = ref surfaces[i];
            if (!isDrawn[i] && other.Material == leader.Material && other.Slot == leader.Slot && other.Mesh == leader.Mesh
                && other.Renderer.Owner.Layer == leader.Renderer.Owner.Layer && other.IsMirrored == isMirrored
                && frustum.MayShow(other.Bounds) && !lighting.HasLocalLightsAt(other))
            {
                Add(i);
            }
        }

        return copies.AsSpan(0, count);

        void Add(int index)
        {
            if (count == copies.Length)
                Array.Resize(ref copies, copies.Length * 2);

            copies[count++] = index;
            isDrawn[index] = true;
        }
    }
}
