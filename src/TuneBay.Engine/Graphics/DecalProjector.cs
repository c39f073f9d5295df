using TuneBay.Engine.World;

namespace TuneBay.Engine.Graphics;

/// <summary>
/// Casts a picture along its own +z onto the lit surfaces that face it within a box centred on its object. The picture is upright
/// and unmirrored for someone looking the same way. Decals attached later lie over those attached earlier.
/// </summary>
public sealed class DecalProjector : Component
{
    /// <summary>Width, height and depth of the box, in the object's own units.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Of the kind <see cref="MaterialKind.Decal"/>. Without a picture it shows nothing.</summary>
    public Material? Material { get; set; }

    /// <summary>It shows on the renderers whose <see cref="MeshRenderer.RenderingLayers"/> have one of these bits.</summary>
    public uint RenderingLayers { get; set; } = uint.MaxValue;
}
