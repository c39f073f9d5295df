using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;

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

        // Paint that was switched to transparent only to refuse decals still hides what is behind it, and needs the depth buffer to.
        IsSeeThrough = material.IsBlended && (material.Colour.A < 1 || !material.Keywords.Contains(ShaderNames.TransparentKeyword));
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

    public bool Takes(DecalProjector decal) => (Renderer.RenderingLayers & decal.RenderingLayers) != 0 && Material.TakesDecals;

    public bool IsInLayers(int mask) => (mask & 1 << Renderer.Owner.Layer) != 0;
}
