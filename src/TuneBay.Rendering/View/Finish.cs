using TuneBay.Engine.Graphics;
using TuneBay.Rendering.Device;

namespace TuneBay.Rendering.View;

/// <summary>How a lit material reflects.</summary>
internal readonly record struct Finish(float Metallic, float Roughness, float Coat, float CoatRoughness)
{
    /// <summary>
    /// Between these roughnesses of the base, the lacquer dulls from its own polish to a broad sheen.
    /// That makes one smoothness value enough to take paint from gloss through satin to matte.
    /// </summary>
    private const float GlossUpTo = 0.4f;
    private const float MatteFrom = 0.7f;
    private const float MatteCoatRoughness = 0.42f;

    /// <summary>
    /// Under lacquer, a base that is only partly metal is flakes in pigment. They lie at all angles, so they blur what they reflect
    /// however smooth the paint is. That is what tells metallic paint from chrome.
    /// </summary>
    private const float FlakeRoughness = 0.3f;
    private const float FlakesUpTo = 0.85f;

    private const float ShapelessFrom = 0.58f;

    public Features Features =>
        (Coat > 0 ? Features.ClearCoat : Features.None) | (Roughness >= ShapelessFrom ? Features.Rough : Features.None);

    public static Finish Of(Material material)
    {
        float roughness = Math.Clamp(1 - material.Smoothness, 0, 1);
        float dullness = Math.Clamp((roughness - GlossUpTo) / (MatteFrom - GlossUpTo), 0, 1);
        float metallic = Math.Clamp(material.Metallic, 0, 1);
        float coat = Math.Clamp(material.ClearCoat, 0, 1);
        float flakes = coat * Math.Min((1 - metallic) / (1 - FlakesUpTo), 1);
        return new Finish(
            float.Lerp(metallic, WithOverlappingFlakes(metallic), coat),
            Math.Max(roughness, flakes * FlakeRoughness),
            coat,
            Math.Clamp(1 - material.ClearCoatSmoothness, MatteCoatRoughness * MathF.Sqrt(dullness), 1));
    }

    /// <summary>The finish of a decal here. It lies under the lacquer, so it shines as the outermost layer does.</summary>
    public Finish ForDecal() => new(0, float.Lerp(Roughness, CoatRoughness, Coat), 0, 0);

    public void Apply(ShaderProgram shader)
    {
        shader.Set("metallic", Metallic);
        shader.Set("base", Layer(Roughness));
        shader.Set("coatStrength", Coat);
        shader.Set("coat", Layer(CoatRoughness));
    }

    /// <summary>Flakes lie in layers, so they hide more of the pigment than their share.</summary>
    private static float WithOverlappingFlakes(float metallic) => 1 - (1 - metallic) * (1 - metallic);

    /// <summary>The roughness and the nearest level of the reflections. A whole level takes half the look-ups of a blend of two.</summary>
    private static Vector2 Layer(float roughness) => new(roughness, MathF.Round(MathF.Log2(1 + roughness * roughness / Panorama.LobeStep)));
}
