using TuneBay.Engine.Graphics;

namespace TuneBay.Rendering.View;

/// <summary>How a lit material reflects.</summary>
internal readonly record struct Finish(float Metallic, float Roughness, float Coat, float CoatRoughness)
{
    /// <summary>
    /// Between these roughnesses of the base, the lacquer dulls until it is as rough as the base and then fades away.
    /// That makes one smoothness value enough to take paint from gloss through satin to matte.
    /// </summary>
    private const float GlossUpTo = 0.4f;
    private const float MatteFrom = 0.65f;

    public static Finish Of(Material material)
    {
        float roughness = Math.Clamp(1 - material.Smoothness, 0, 1);
        float dullness = Math.Clamp((roughness - GlossUpTo) / (MatteFrom - GlossUpTo), 0, 1);
        return new Finish(
            Math.Clamp(material.Metallic, 0, 1),
            roughness,
            material.ClearCoat * (1 - dullness * dullness),
            float.Lerp(1 - material.ClearCoatSmoothness, roughness, dullness));
    }

    /// <summary>The finish of a decal here. It lies under the lacquer, so it shines as the outermost layer does.</summary>
    public Finish ForDecal() => new(0, float.Lerp(Roughness, CoatRoughness, Coat), 0, 0);

    public Vector4 AsVector() => new(Metallic, Roughness, Coat, CoatRoughness);
}
