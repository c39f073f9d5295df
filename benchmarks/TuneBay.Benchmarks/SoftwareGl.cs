using Silk.NET.OpenGL;
using TuneBay.Desktop.Video;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Platform;
using TuneBay.Rendering;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Benchmarks;

/// <summary>
/// An off-screen OpenGL context, current on the thread that opened it, so that a frame is measured with its drawing in it.
/// Each frame waits for the driver to finish, as showing it on a window would.
/// </summary>
internal sealed class SoftwareGl : IDisposable
{
    private static readonly Lazy<GlWindow> Context = new(GlWindow.OpenOffscreen);

    private readonly GlGraphicsDevice device;
    private readonly GL gl;

    public SoftwareGl(Screen screen)
    {
        _ = Context.Value;
        gl = GL.GetApi(GlWindow.GetProcAddress);
        device = new GlGraphicsDevice(GlWindow.GetProcAddress, screen, presents: false);
        Device = new Finishing(device, gl);
    }

    public IGraphicsDevice Device { get; }

    public void Dispose()
    {
        device.Dispose();
        gl.Dispose();
    }

    private sealed class Finishing(GlGraphicsDevice device, GL gl) : IGraphicsDevice
    {
        public string GpuName => device.GpuName;

        public GraphicsApi Api => device.Api;

        public RenderQuality Quality
        {
            get => device.Quality;
            set => device.Quality = value;
        }

        public int MostSamples => device.MostSamples;

        public int MipmapLimit
        {
            get => device.MipmapLimit;
            set => device.MipmapLimit = value;
        }

        public FrameStatistics Statistics => device.Statistics;

        public void Prepare(Texture texture) => device.Prepare(texture);

        public void Draw(Scene scene)
        {
            device.Draw(scene);
            gl.Finish();
        }

        public Texture Capture(Camera camera, int width, int height) => device.Capture(camera, width, height);

        public Texture CaptureScreen() => device.CaptureScreen();

        public void ReleaseUnusedAssets() => device.ReleaseUnusedAssets();
    }
}
