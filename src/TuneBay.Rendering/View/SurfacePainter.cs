/*
 * Turns a surface, a group of alike surfaces or a decal into one draw call. Begin stores the
 * viewpoint and sets the state shared by the pass, so it has to run before any drawing. Each draw
 * gathers feature flags from its material; Prepare adds those that depend on lights and shadows,
 * fetches the matching shader variant and sets pose and lights. Only then can the material's own
 * inputs be set, since they go to that variant. Inputs that hold for the whole pass are set in
 * Switch, when the variant changes.
 */
using Silk.NET.OpenGL;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.World;
using TuneBay.Rendering.Device;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Rendering.View;

/// <summary>What stays the same for every surface of one pass.</summary>
/// <param name="Glows">Whether light too bright to show is noted in the picture's alpha, for the bloom to spread.</param>
internal readonly record struct Viewpoint(Vector3 Eye, Matrix4x4 WorldToClip, bool HasShadows, bool Glows);

/// <summary>Draws single surfaces and decals: picks the shader, and sets its inputs and the device's state.</summary>
internal sealed class SurfacePainter(GL gl, DeviceAssets assets, Lighting lighting, ShadowMap shadows) : IDisposable
{
    private readonly SurfaceShaders shaders = new(gl);
    private readonly InstancePoses poses = new(gl);
    private Viewpoint viewpoint;
    /// <summary>
    /// The variant that already has this pass's shared inputs. Null makes the next draw set them
    /// again, even on the same program.
    /// </summary>
    private ShaderProgram? current;

    private Matrix4x4 EyeToWorld => Matrix4x4.CreateTranslation(viewpoint.Eye);

    public void Begin(in Viewpoint from)
    {
        viewpoint = from;
        current = null;
        DeviceMesh.SetMissingInputs(gl);
        gl.Enable(EnableCap.DepthTest);
        // Colour is added whole to what the source's alpha lets through: 0.3 with alpha 0.25 over
        // 0.8 gives 0.3 + 0.75 * 0.8 = 0.9. The target's alpha is kept, so blending does not
        // disturb the glow marked there.
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        gl.ActiveTexture(TextureUnit.Texture0);
        if (lighting.Panorama is { } panorama)
            assets.Bind(SurfaceShaders.ReflectionUnit, panorama);

        if (from.HasShadows)
            shadows.Bind(SurfaceShaders.ShadowUnit);
    }

    public void Draw(in Surface surface) => Draw(surface, Features.None);

    /// <summary>Draws alike surfaces at once: the same triangles in the same material, lit alike, each in its own pose.</summary>
    /// <param name="copies">Where the surfaces stand in <paramref name="surfaces"/>.</param>
    public void Draw(ReadOnlySpan<Surface> surfaces, ReadOnlySpan<int> copies)
    {
        poses.Clear();
        foreach (int copy in copies)
        {
            ref readonly Surface surface = ref surfaces[copy];
            poses.Add(MeshToClip(surface), MeshToEye(surface), NormalToWorld(surface));
        }

        // The first copy stands for the rest: its material, lights and winding serve the whole
        // draw, so the copies must agree in these, and there must be at least one.
        Draw(surfaces[copies[0]], Features.Instanced);
    }

    private void Draw(in Surface surface, Features instancing)
    {
        Material material = surface.Material;
        Finish finish = Finish.Of(material);
        Features features = BindMap(material.MainTexture, SurfaceShaders.MainUnit, Features.MainMap)
            | When(material.AlphaCutoff > 0, Features.Cutout)
            | When(surface.IsSeeThrough, Features.SeeThrough);
        if (surface.IsLit)
        {
            features |= BindMap(material.EmissionTexture, SurfaceShaders.EmissionUnit, Features.EmissionMap)
                | BindMap(material.OcclusionTexture, SurfaceShaders.OcclusionUnit, Features.OcclusionMap)
                | When(material.IsDoubleSided, Features.DoubleSided)
                | finish.Features;
        }

        ShaderProgram shader = Prepare(surface, features | instancing);
        shader.Set("materialColour", material.Colour.ToLinear());
        shader.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        shader.Set("emission", material.Emission);
        shader.Set("alphaCutoff", material.AlphaCutoff);
        finish.Apply(shader);

        gl.Switch(EnableCap.CullFace, !material.IsDoubleSided);
        gl.Switch(EnableCap.Blend, surface.IsSeeThrough);
        // With this on, an sRGB target is blended in linear light and encoded on writing.
        // Otherwise the shader's output is stored as it is.
        gl.Switch(EnableCap.FramebufferSrgb, surface.IsSeeThrough && surface.IsLit);
        gl.DepthMask(!surface.IsSeeThrough || material.GetFloat(ShaderNames.DepthWrite) != 0);
        Triangles triangles = assets.TrianglesOf(surface.Mesh, surface.Slot);
        if (instancing == Features.Instanced)
            assets.Draw(triangles, poses);
        else
            assets.Draw(triangles);
    }

    /// <param name="decal">Has a picture.</param>
    public void DrawDecal(Material decal, in Matrix4x4 worldToBox, in Surface surface, Triangles patch)
    {
        assets.Bind(SurfaceShaders.MainUnit, decal.MainTexture!, TextureWrap.Clamp);
        ShaderProgram shader = Prepare(surface, Features.Decal | When(decal.GetFloat(ShaderNames.Hologram) > 0.5f, Features.Hologram));
        shader.Set("eyeToBox", EyeToWorld * worldToBox);
        // The third column is the world direction in which the box's depth grows, divided by that
        // depth. For an unturned box 4 deep it is (0, 0, 0.25), which becomes (0, 0, -1).
        shader.Set("towardsProjector", -Vector3.Normalize(new Vector3(worldToBox.M13, worldToBox.M23, worldToBox.M33)));
        shader.Set("materialColour", decal.Colour.ToLinear());
        Finish.Of(surface.Material).ForDecal().Apply(shader);
        shader.Set("hologram", new Vector2(decal.GetFloat(ShaderNames.HologramDensity), decal.GetFloat(ShaderNames.HologramBrightness)));

        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.FramebufferSrgb);
        // The surface underneath is already drawn, so the decal leaves the depth buffer as that
        // surface left it.
        gl.DepthMask(false);
        assets.Draw(patch);
    }

    public void Dispose()
    {
        shaders.Dispose();
        poses.Dispose();
    }

    private static Features When(bool condition, Features feature) => condition ? feature : Features.None;

    /// <summary>
    /// Binding and flag hang on the same test, so a variant that samples the map has it bound.
    /// Without a map, the unit keeps its last texture.
    /// </summary>
    private Features BindMap(Texture? map, int unit, Features feature)
    {
        if (map.IsPresent())
            assets.Bind(unit, map, map.Wrap);

        return When(map.IsPresent(), feature);
    }

    /// <summary>Makes the right variant current, with the surface's pose and lights set.</summary>
    private ShaderProgram Prepare(in Surface surface, Features features)
    {
        (int lightCount, bool hasKey, bool hasLocal) = surface.IsLit ? lighting.Choose(surface) : (0, !surface.IsSeeThrough, false);
        // An unlit solid surface takes no lights but counts as having the key light, so it still
        // gets the shadowed variant; an unlit see-through one does not.
        features |= When(surface.IsLit, Features.Lit)
            | When(viewpoint.HasShadows && hasKey, Features.Shadowed)
            | When(hasLocal, Features.LocalLights);
        ShaderProgram shader = shaders.Get(features, lightCount);
        // Compiling leaves the new variant or its twin in use on the device. A new variant is
        // never the current one, so Switch then puts the right program back.
        if (shader != current)
            Switch(shader);

        if ((features & Features.Instanced) == 0)
        {
            shader.Set("meshToEye", MeshToEye(surface));
            shader.Set("meshToClip", MeshToClip(surface));
            if (surface.IsLit)
                shader.Set("normalToWorld", NormalToWorld(surface));
        }

        if (surface.IsLit)
            lighting.Apply(shader);

        gl.FrontFace(surface.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return shader;
    }

    /// <summary>
    /// The transposed inverse keeps normals square to the surface under uneven scale: stretching x
    /// by 2 turns (1, 1, 0) into (0.5, 1, 0). Their length changes.
    /// </summary>
    private static Matrix4x4 NormalToWorld(in Surface surface) => Matrix4x4.Transpose(surface.Renderer.Transform.WorldToLocal);

    /// <summary>
    /// Only the translation moves, so the axes stay the world's: a mesh at (103, 1, 50) seen from
    /// (100, 0, 50) lands at (3, 1, 0).
    /// </summary>
    private Matrix4x4 MeshToEye(in Surface surface)
    {
        Matrix4x4 toWorld = surface.ToWorld;
        return toWorld with { Translation = toWorld.Translation - viewpoint.Eye };
    }

    private Matrix4x4 MeshToClip(in Surface surface) => surface.ToWorld * viewpoint.WorldToClip;

    private void Switch(ShaderProgram shader)
    {
        current = shader;
        shader.Use();
        shader.Set("glowGain", viewpoint.Glows ? 1 : 0);
        shader.Set("eyeToShadow", EyeToWorld * shadows.WorldToMap);
        shader.Set("shadowTexelWidth", shadows.TexelWidth);
        lighting.ApplySurroundings(shader);
    }
}
