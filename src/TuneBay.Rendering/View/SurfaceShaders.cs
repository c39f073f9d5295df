using Silk.NET.OpenGL;
using TuneBay.Engine.Graphics;
using TuneBay.Rendering.Device;

namespace TuneBay.Rendering.View;

/// <summary>What a variant of the surface shaders does. Each name is defined for the shader files as it stands here.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Lit = 1 << 0,
    MainMap = 1 << 1,
    EmissionMap = 1 << 2,
    OcclusionMap = 1 << 3,
    ClearCoat = 1 << 4,
    Cutout = 1 << 5,
    SeeThrough = 1 << 6,
    Shadowed = 1 << 7,
    LocalLights = 1 << 8,
    DoubleSided = 1 << 9,

    /// <summary>Too rough for reflections to have any shape, so they need no look-up.</summary>
    Rough = 1 << 10,
    Decal = 1 << 11,
    Hologram = 1 << 12,

    /// <summary>Copies of one surface in one draw, each with its own pose.</summary>
    Instanced = 1 << 13,
}

/// <summary>
/// The variants of the surface shaders, each compiled when first needed.
/// Software rendering runs both sides of every branch, so a variant leaves out whatever its surface does not use.
/// </summary>
internal sealed class SurfaceShaders(GL gl) : IDisposable
{
    public const int MainUnit = 0;
    public const int EmissionUnit = 1;
    public const int OcclusionUnit = 2;
    public const int ReflectionUnit = 3;
    public const int ShadowUnit = 4;

    private readonly Dictionary<(Features, int), ShaderProgram> variants = [];

    public ShaderProgram Get(Features features, int lightCount)
    {
        if (variants.TryGetValue((features, lightCount), out ShaderProgram? shader))
            return shader;

        variants[(features, lightCount)] = shader = Compile(features, lightCount);

        // Copies of a solid surface may come into sight together long after one did alone, in the middle of a drive, and would
        // compile their variant then. It is made with the other instead.
        Features twin = features ^ Features.Instanced;
        if ((features & (Features.SeeThrough | Features.Decal | Features.LocalLights)) == 0)
            variants.TryAdd((twin, lightCount), Compile(twin, lightCount));

        return shader;
    }

    public void Dispose()
    {
        foreach (ShaderProgram shader in variants.Values)
            shader.Dispose();
    }

    private ShaderProgram Compile(Features features, int lightCount)
    {
        string[] defines = [.. features.ToString().Split(", "), $"LightCount {lightCount}", $"LobeStep {Panorama.LobeStep}"];
        string fragmentFile = features.HasFlag(Features.Decal) ? "decal.fragment.glsl"
            : features.HasFlag(Features.Lit) ? "lit.fragment.glsl"
            : "unlit.fragment.glsl";
        var shader = new ShaderProgram(gl, "surface.vertex.glsl", fragmentFile, defines);
        shader.Use();
        shader.SetTextureUnit("mainMap", MainUnit);
        shader.SetTextureUnit("emissionMap", EmissionUnit);
        shader.SetTextureUnit("occlusionMap", OcclusionUnit);
        shader.SetTextureUnit("reflections", ReflectionUnit);
        shader.SetTextureUnit("shadowMap", ShadowUnit);
        return shader;
    }
}
