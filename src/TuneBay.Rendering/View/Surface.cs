using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.World;

namespace TuneBay.Rendering.View;

/// <summary>One material slot of one renderer, as it stands in this frame.</summary>
internal readonly struct Surface
{
    public Surface(MeshRenderer renderer, int slot, Material material)
    {
        Renderer = renderer;
        Slot = slot;
        Material = material;
        Bounds = SubMesh.Bounds.Transformed(ToWorld);

        // A solid colour hides what is behind it whatever the blend, and is better drawn with the depth buffer's help.
        IsSeeThrough = material.IsBlended && (material.Colour.A < 1 || material.MainTexture.IsPresent() || SubMesh.Colours is not null);
    }

    public MeshRenderer Renderer { get; }

    public int Slot { get; }

    public Material Material { get; }

    /// <summary>In the world.</summary>
    public Bounds Bounds { get; }

    public bool IsSeeThrough { get; }

    public bool IsLit => Material.Kind == MaterialKind.Lit;

    public Mesh Mesh => Renderer.Mesh!;

    public SubMesh SubMesh => Mesh.SubMeshes[Slot];

    public Matrix4x4 ToWorld => Renderer.Transform.LocalToWorld;

    /// <summary>A negative scale reverses the order in which each triangle's corners appear.</summary>
    public bool IsMirrored => ToWorld.GetDeterminant() < 0;

    public bool IsInLayers(int mask) => (mask & 1 << Renderer.Owner.Layer) != 0;
}
