/*
 * Stands in for a renderer: drawing and releasing do nothing, the settable properties only hold
 * what they are given, and each capture returns a new texture, of the size asked for or 1 x 1 for
 * the screen.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.World;

namespace TuneBay.Testing;

/// <summary>Draws nothing, and captures blank pictures.</summary>
public sealed class BlindGraphicsDevice : IGraphicsDevice
{
    public string GpuName { get; init; } = "None";

    public GraphicsApi Api => GraphicsApi.OpenGLCore;

    public RenderQuality Quality { get; set; } = new();

    public int MostSamples => 8;

    public int MipmapLimit { get; set; }

    public FrameStatistics Statistics { get; set; }

    /// <summary>The texture that a worker last asked the device to prepare.</summary>
    public Texture? Prepared { get; private set; }

    /// <summary>
    /// Keeps only the latest texture, so a second call replaces what Prepared shows.
    /// </summary>
    public void Prepare(Texture texture) => Prepared = texture;

    public void Draw(Scene scene)
    {
    }

    public Texture Capture(Camera camera, int width, int height) => new(width, height);

    public Texture CaptureScreen() => new(1, 1);

    public void ReleaseUnusedAssets()
    {
    }
}
