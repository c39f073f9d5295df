using TuneBay.Engine.Graphics;
using TuneBay.Engine.Platform;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Benchmarks;

internal enum Drawing
{
    /// <summary>Nothing, which is how a measurement sets the game up quickly.</summary>
    Nothing,

    /// <summary>Only what the renderer works out on the processor: see <see cref="Benchmarks.OwnWork"/>.</summary>
    OwnWork,

    /// <summary>Everything, through the real renderer in software OpenGL.</summary>
    SoftwareGl,
}

/// <summary>The game's graphics device, which a measurement switches between frames. Settings reach every device.</summary>
internal sealed class Devices(Screen screen) : IGraphicsDevice, IDisposable
{
    private readonly BlindGraphicsDevice nothing = new() { GpuName = "llvmpipe" };
    private readonly OwnWork ownWork = new(screen);
    private SoftwareGl? softwareGl;
    private RenderQuality quality = new();
    private int mipmapLimit;

    public Drawing Drawing { get; set; }

    public string GpuName => nothing.GpuName;

    public GraphicsApi Api => GraphicsApi.OpenGLCore;

    public RenderQuality Quality
    {
        get => quality;
        set
        {
            quality = nothing.Quality = ownWork.Quality = value;
            softwareGl?.Device.Quality = value;
        }
    }

    public int MostSamples => RenderQuality.EnoughSamples;

    public int MipmapLimit
    {
        get => mipmapLimit;
        set
        {
            mipmapLimit = nothing.MipmapLimit = ownWork.MipmapLimit = value;
            softwareGl?.Device.MipmapLimit = value;
        }
    }

    public FrameStatistics Statistics => Current.Statistics;

    private IGraphicsDevice Current => Drawing switch
    {
        Drawing.OwnWork => ownWork,
        Drawing.SoftwareGl => SoftwareGl.Device,
        _ => nothing,
    };

    /// <summary>Opened when first used, so that a measurement without it has no driver threads.</summary>
    private SoftwareGl SoftwareGl
    {
        get
        {
            if (softwareGl is null)
            {
                softwareGl = new SoftwareGl(screen);
                softwareGl.Device.Quality = quality;
                softwareGl.Device.MipmapLimit = mipmapLimit;
            }

            return softwareGl;
        }
    }

    /// <remarks>
    /// The driver's context is current on the thread that opens it, which must be the frame's: a worker's word before the first
    /// frame, as when a scene is built, does not open it, and the frame makes the texture ready instead.
    /// </remarks>
    public void Prepare(Texture texture)
    {
        if (Drawing != Drawing.SoftwareGl || softwareGl is not null)
            Current.Prepare(texture);
    }

    public void Draw(Scene scene) => Current.Draw(scene);

    public Texture Capture(Camera camera, int width, int height) => Current.Capture(camera, width, height);

    public Texture CaptureScreen() => Current.CaptureScreen();

    public void ReleaseUnusedAssets() => Current.ReleaseUnusedAssets();

    public void Dispose()
    {
        softwareGl?.Dispose();
        ownWork.Dispose();
    }
}
