using Silk.NET.OpenGL;
using TuneBay.Engine.Graphics;
using TuneBay.Rendering.Device;

namespace TuneBay.Rendering.View;

/// <summary>
/// Turns a camera's view into a finished picture: anti-aliased, scaled and post-processed. With several samples a pixel its
/// edges are the average of the samples; with one, a filter smooths them, which costs far less than samples in software.
/// </summary>
internal sealed class ViewRenderer(GL gl, DeviceAssets assets) : IDisposable
{
    private readonly ScenePass scene = new(gl, assets);
    private readonly PostProcessor postProcessor = new(gl);
    private readonly Filter stretch = new(gl, "copy.fragment.glsl");
    private readonly Filter smoothEdges = new(gl, "smooth.fragment.glsl");
    private readonly RenderTarget drawn = new(gl, hasDepth: true);
    private readonly RenderTarget resolved = new(gl);

    public int MostSamples { get; } = gl.GetInteger(GLEnum.MaxSamples);

    public void Draw(Camera camera, RenderQuality quality, RenderTarget output, PixelSize size)
    {
        var drawnSize = PixelSize.Of(size.Vector * quality.RenderScale);
        int samples = quality.SamplesWithin(MostSamples);
        scene.Begin(camera, quality);
        drawn.Begin(drawnSize, samples);
        scene.Draw(camera, camera.View * camera.Projection(size.Vector));
        scene.End();

        bool isFinished = drawnSize == size && !camera.PostProcessing;
        (isFinished ? output : resolved).Begin(drawnSize);
        if (samples > 1)
        {
            drawn.CopyToCurrent();
        }
        else
        {
            smoothEdges.Use(drawn);
            smoothEdges.Run();
        }

        if (camera.PostProcessing)
            postProcessor.Apply(resolved, output, size);
        else if (!isFinished)
            Stretch(output, size);
    }

    /// <summary>Gives back the memory of a picture whose size is not about to be needed again.</summary>
    public void ReleaseTargets()
    {
        drawn.Dispose();
        resolved.Dispose();
    }

    public void Dispose()
    {
        ReleaseTargets();
        stretch.Dispose();
        smoothEdges.Dispose();
        postProcessor.Dispose();
        scene.Dispose();
    }

    private void Stretch(RenderTarget output, PixelSize size)
    {
        output.Begin(size);
        stretch.Use(resolved);
        stretch.Run();
    }
}
