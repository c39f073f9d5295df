using TuneBay.Desktop.Video;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Platform;
using TuneBay.Engine.World;
using TuneBay.Rendering;

namespace TuneBay.Testing;

/// <summary>
/// The real renderer for a driver's game, working on the <see cref="GlThread"/>: every frame is drawn, so what the game captures
/// itself is a real picture. Slower than the blind device, so only for tests of such pictures.
/// </summary>
/// <param name="drawEvery">Draws only one frame in so many, for a long game that should see the renderer now and then.</param>
public sealed class GlThreadDevice(Screen screen, int drawEvery = 1) : IGraphicsDevice, IDisposable
{
    private readonly GlGraphicsDevice device = GlThread.OnThread(() => new GlGraphicsDevice(GlWindow.GetProcAddress, screen, presents: false));
    private long frames;

    public string GpuName => device.GpuName;

    public GraphicsApi Api => device.Api;

    public RenderQuality Quality
    {
        get => device.Quality;
        set => device.Quality = value;
    }

    public int MipmapLimit
    {
        get => device.MipmapLimit;
        set => GlThread.OnThread(() => device.MipmapLimit = value);
    }

    public FrameStatistics Statistics => device.Statistics;

    public int MostSamples => device.MostSamples;

    /// <summary>On the calling thread, as the device allows.</summary>
    public void Prepare(Texture texture) => device.Prepare(texture);

    public void Draw(Scene scene)
    {
        if (frames++ % drawEvery != 0)
            return;

        GlThread.OnThread(() =>
        {
            device.Draw(scene);
            return true;
        });
    }

    public Texture Capture(Camera camera, int width, int height) => GlThread.OnThread(() => device.Capture(camera, width, height));

    public Texture CaptureScreen() => GlThread.OnThread(device.CaptureScreen);

    public void ReleaseUnusedAssets() => GlThread.OnThread(() =>
    {
        device.ReleaseUnusedAssets();
        return true;
    });

    public void Dispose() => GlThread.OnThread(() =>
    {
        device.Dispose();
        return true;
    });
}
