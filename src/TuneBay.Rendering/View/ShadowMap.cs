using Silk.NET.OpenGL;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Rendering.Device;

namespace TuneBay.Rendering.View;

/// <summary>
/// What the key light sees of the solid, lit surfaces near the camera; scenery has its own shadows baked in.
/// The map is fitted to those surfaces and not to the view, so it is kept for as long as only the camera moves.
/// </summary>
internal sealed class ShadowMap(GL gl, DeviceAssets assets) : IDisposable
{
    /// <summary>The width that the map covers grows in these steps of metres. The first sets how soft a lone car's shadow is.</summary>
    private const float WidthStep = 16;

    private ShaderProgram? shader;
    private uint texture;
    private uint framebuffer;
    private int? drawnState;
    private int size;

    /// <summary>To the map's cube, from -1 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>In metres.</summary>
    public float TexelWidth { get; private set; }

    /// <returns>False if nothing casts a shadow.</returns>
    public bool Update(ReadOnlySpan<Surface> solid, Vector3 lightDirection, Vector3 eye, RenderQuality quality)
    {
        float distance = quality.ShadowDistance;
        Resize(Math.Clamp(quality.ShadowResolution, 64, 4096));
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Facing(lightDirection)));
        var reach = new Bounds(eye - new Vector3(distance), eye + new Vector3(distance));
        Bounds casters = Bounds.Empty;
        int state = 0;
        foreach (ref readonly Surface surface in solid)
        {
            if (!Casts(surface, reach))
                continue;

            casters = casters.Including(surface.Bounds.Transformed(toLight));

            // A sum, because the surfaces change places in the list as the camera moves.
            state += HashCode.Combine(surface.SubMesh, surface.ToWorld);
        }

        if (casters.IsEmpty)
            return false;

        Fit(casters, reach.Transformed(toLight), toLight);
        state = HashCode.Combine(state, WorldToMap);
        if (drawnState != state)
            Draw(solid, reach);

        drawnState = state;
        return true;
    }

    public void Bind(int unit) => gl.BindTextureAt(unit, texture);

    public void Dispose()
    {
        shader?.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private static bool Casts(in Surface surface, Bounds reach) =>
        surface.IsLit && surface.Renderer.CastsShadows && surface.Bounds.Overlaps(reach);

    private void Fit(Bounds casters, Bounds reach, Matrix4x4 toLight)
    {
        const float Margin = 0.5f;
        var covered = new Bounds(Vector3.Max(casters.Min, reach.Min), Vector3.Min(casters.Max, reach.Max));
        float width = MathF.Ceiling((Math.Max(covered.Size.X, covered.Size.Y) + Margin) / WidthStep) * WidthStep;
        TexelWidth = width / size;

        // Moving by whole texels keeps the edges of shadows from shimmering.
        Vector3 centre = Vector3.Round(covered.Centre / TexelWidth) * TexelWidth;
        WorldToMap = toLight * Matrix4x4.CreateTranslation(-centre with { Z = -casters.Centre.Z })
            * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / (casters.Size.Z + Margin));
    }

    private void Draw(ReadOnlySpan<Surface> solid, Bounds reach)
    {
        shader ??= new ShaderProgram(gl, "depth.vertex.glsl", "depth.fragment.glsl");
        shader.Use();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(factor: 2, units: 4);
        foreach (ref readonly Surface surface in solid)
        {
            if (!Casts(surface, reach))
                continue;

            shader.Set("meshToClip", surface.ToWorld * WorldToMap);
            assets.Draw(assets.TrianglesOf(surface.Mesh, surface.Slot));
        }

        gl.ResetState();
    }

    /// <summary>A new size takes a new map, which is drawn afresh.</summary>
    private void Resize(int side)
    {
        if (side == size)
            return;

        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        size = side;
        drawnState = null;
        texture = gl.NewTexture();
        gl.FillTexture<float>(0, InternalFormat.DepthComponent32f, new PixelSize(side, side), PixelFormat.DepthComponent, PixelType.Float, []);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
