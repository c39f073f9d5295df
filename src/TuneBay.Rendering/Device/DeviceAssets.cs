using Silk.NET.OpenGL;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.World;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Rendering.Device;

/// <summary>The meshes, textures and panoramas on the device, and a tally of what is drawn with them.</summary>
/// <param name="prepared">What workers made ahead of the textures.</param>
internal sealed unsafe class DeviceAssets(GL gl, PreparedTextures prepared) : IDisposable
{
    /// <summary>Software rendering sets triangles up on this thread. Batches let its other threads shade meanwhile.</summary>
    private const int TrianglesPerBatch = 20_000;

    private const float Anisotropy = 8;

    private readonly DeviceCopies<Mesh, DeviceMesh> meshes = new(mesh => new DeviceMesh(gl, mesh));
    private readonly DeviceCopies<Texture, DeviceTexture> textures = new(_ => new DeviceTexture(gl, prepared));
    private readonly DeviceCopies<Panorama, DevicePanorama> panoramas = new(panorama => new DevicePanorama(gl, panorama));

    /// <summary>In the order of <see cref="TextureWrap"/>.</summary>
    private readonly uint[] samplers =
        [NewSampler(gl, GLEnum.Repeat), NewSampler(gl, GLEnum.ClampToEdge), NewSampler(gl, GLEnum.MirroredRepeat)];

    private int drawCalls;
    private int triangleCount;

    public FrameStatistics Statistics => new(drawCalls, triangleCount, textures.Count + panoramas.Count, meshes.Count);

    public int MipmapLimit
    {
        get;
        set
        {
            field = value;
            foreach (uint sampler in samplers)
                gl.SamplerParameter(sampler, SamplerParameterF.MinLod, Math.Max(value, 0));
        }
    }

    public Triangles TrianglesOf(Mesh mesh, int slot) => meshes[mesh][slot];

    /// <summary>
    /// Makes the copies of a mesh and of a material's maps before they are first drawn, uploading a map through
    /// <paramref name="unit"/>, so that what comes into sight, such as a car round a corner, costs a steady frame no memory.
    /// </summary>
    public void Prepare(Mesh mesh, Material material, int unit)
    {
        _ = meshes[mesh];
        Prepare(material.MainTexture, unit);
        Prepare(material.EmissionTexture, unit);
        Prepare(material.OcclusionTexture, unit);
    }

    public void Bind(int unit, Texture texture, TextureWrap wrap)
    {
        textures[texture].Bind(unit, texture);
        gl.BindSampler((uint)unit, samplers[(int)wrap]);
    }

    public void Bind(int unit, Panorama panorama) => panoramas[panorama].Bind(unit);

    public void Draw(Triangles triangles)
    {
        gl.BindVertexArray(triangles.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, triangles.Indices);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles.Count * 3, DrawElementsType.UnsignedInt, null);
        Tally(triangles.Count);
    }

    /// <summary>Draws a copy of the triangles for each of the poses.</summary>
    public void Draw(Triangles triangles, InstancePoses poses)
    {
        gl.BindVertexArray(triangles.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, triangles.Indices);
        poses.Attach();
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)triangles.Count * 3, DrawElementsType.UnsignedInt, null, (uint)poses.Count);
        poses.Detach();
        Tally(triangles.Count * poses.Count);
    }

    private void Tally(int triangles)
    {
        drawCalls++;
        triangleCount += triangles;
        if (triangleCount % TrianglesPerBatch < triangles)
            gl.Flush();
    }

    public void RestartTally() => (drawCalls, triangleCount) = (0, 0);

    /// <summary>Whether the device holds the texture as it now is.</summary>
    public bool HoldsCurrent(Texture texture) => textures.TryGet(texture, out DeviceTexture? copy) && copy.IsCurrent(texture);

    public void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        panoramas.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        panoramas.Dispose();
        gl.DeleteSamplers(samplers);
    }

    private void Prepare(Texture? map, int unit)
    {
        if (map.IsPresent() && !textures[map].IsCurrent(map))
            Bind(unit, map, map.Wrap);
    }

    private static uint NewSampler(GL gl, GLEnum wrap)
    {
        uint sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        if (CanAffordAnisotropy(gl))
            gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, Anisotropy);

        return sampler;
    }

    /// <summary>It keeps a floor sharp into the distance: next to free on a graphics card, and far too slow in software.</summary>
    private static bool CanAffordAnisotropy(GL gl) => gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic")
        && !gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
}
