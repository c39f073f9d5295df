using Silk.NET.OpenGL;
using TuneBay.Engine.Graphics;
using TuneBay.Rendering.Device;

namespace TuneBay.Rendering.View;

/// <summary>Turns a camera's view into a finished picture: anti-aliased, scaled and post-processed.</summary>
internal sealed class ViewRenderer(GL gl, DeviceAssets assets) : IDisposable
{
    private readonly int mostSamples = gl.GetInteger(GLEnum.MaxSamples);
    private readonly ScenePass scene = new(gl, assets);
    private readonly PostProcessor postProcessor = new(gl);
    private readonly Filter stretch = new(gl, "copy.fragment.glsl");
    private readonly RenderTarget drawn = new(gl, hasDepth: true, blendsLinearly: true);
    private readonly RenderTarget resolved = new(gl, blendsLinearly: true);

    public void Draw(Camera camera, RenderQuality quality, RenderTarget output, PixelSize size)
    {
        var drawnSize = PixelSize.Of(size.Vector * quality.RenderScale);
        int samples = Math.Clamp(quality.AntiAliasingSamples, 1, mostSamples);
        scene.Begin(camera, quality.ShadowDistance);
        drawn.Begin(drawnSize, samples);
        scene.Draw(camera, camera.View * camera.Projection(size.Vector));
        scene.End();

        RenderTarget smooth = drawn;
        if (samples > 1)
        {
            resolved.Begin(drawnSize);
            drawn.CopyToCurrent();
            smooth = resolved;
        }

        if (camera.PostProcessing)
        {
            postProcessor.Apply(smooth, output, size);
            return;
        }

        output.Begin(size);
        stretch.Use(smooth);
        stretch.Run();
    }

    public void ReleaseTargets()
    {
        drawn.Dispose();
        resolved.Dispose();
    }

    public void Dispose()
    {
        ReleaseTargets();
        stretch.Dispose();
        postProcessor.Dispose();
        scene.Dispose();
    }
}
