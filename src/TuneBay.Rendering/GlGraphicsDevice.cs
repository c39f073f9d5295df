/*
 * Draws a scene into one offscreen picture and, if set to present, copies that to the window. A
 * frame starts by sweeping the assets and resetting the OpenGL state; then the first running
 * camera's view is drawn, or a plain background if none runs, and the interface is painted on top.
 * The picture outlives the frame, so the screen can be read back later, while a photograph gets a
 * target of its own and no interface.
 */
using Silk.NET.OpenGL;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Platform;
using TuneBay.Engine.World;
using TuneBay.Rendering.Device;
using TuneBay.Rendering.Interface;
using TuneBay.Rendering.View;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Rendering;

/// <summary>Draws with OpenGL 3.3: the 3D view, then the interface. Its context must be current whenever it is used.</summary>
public sealed class GlGraphicsDevice : IGraphicsDevice, IDisposable
{
    private readonly GL gl;
    private readonly Screen screen;
    private readonly bool presents;
    private readonly PreparedTextures prepared;
    private readonly DeviceAssets assets;
    private readonly ViewRenderer view;
    private readonly RenderTarget picture;
    private readonly InterfaceSurface interfaceSurface;
    private readonly InterfacePainter painter = new();

    /// <param name="presents">Whether each picture also goes to the window's framebuffer, ready to be swapped.</param>
    public GlGraphicsDevice(Func<string, nint> getProcAddress, Screen screen, bool presents)
    {
        this.screen = screen;
        this.presents = presents;
        gl = GL.GetApi(getProcAddress);
        GpuName = gl.GetStringS(StringName.Renderer);

        // Which every desktop driver of the last fifteen years does.
        prepared = new PreparedTextures(deviceTakesBlocks: gl.IsExtensionPresent("GL_EXT_texture_compression_s3tc"));
        assets = new DeviceAssets(gl, prepared);
        view = new ViewRenderer(gl, assets);
        picture = new RenderTarget(gl, hasDepth: true);
        interfaceSurface = new InterfaceSurface(getProcAddress);
    }

    public string GpuName { get; }

    public GraphicsApi Api => GraphicsApi.OpenGLCore;

    public RenderQuality Quality { get; set; } = new();

    public int MostSamples => view.MostSamples;

    public int MipmapLimit
    {
        get => assets.MipmapLimit;
        set => assets.MipmapLimit = value;
    }

    public FrameStatistics Statistics => assets.Statistics;

    public void Prepare(Texture texture) => prepared.Prepare(texture);

    public void Draw(Scene scene)
    {
        assets.Sweep();
        assets.RestartTally();
        gl.ResetState();
        var size = PixelSize.Of(screen.Viewport.Size);
        if (scene.Running<Camera>() is [Camera camera, ..])
        {
            view.Draw(camera, Quality, picture, size);
        }
        else
        {
            // Begin sizes and binds the picture, which the clear, the interface and the copy to
            // the window all need even when no camera runs.
            picture.Begin(size);
            gl.ClearTo(Camera.DefaultBackground);
        }

        PaintInterface(scene);
        if (presents)
            Present();
    }

    /// <summary>A photograph has its full resolution at any render scale.</summary>
    public Texture Capture(Camera camera, int width, int height)
    {
        // Settings not copied here keep the defaults of a new RenderQuality, so one that
        // photographs should follow has to be added to this list.
        var quality = new RenderQuality
        {
            ShadowDistance = Quality.ShadowDistance,
            ShadowResolution = Quality.ShadowResolution,
            AntiAliasingSamples = Quality.AntiAliasingSamples,
        };
        using var target = new RenderTarget(gl);
        view.Draw(camera, quality, target, new PixelSize(width, height));
        view.ReleaseTargets();
        return target.ReadPicture();
    }

    /// <summary>
    /// The picture's size is default until it is first begun, which is how a missing frame shows.
    /// </summary>
    public Texture CaptureScreen() =>
        picture.Size != default ? picture.ReadPicture() : throw new InvalidOperationException("No frame has been drawn yet.");

    public void ReleaseUnusedAssets()
    {
        assets.Sweep();
        prepared.Drop(assets.HoldsCurrent);
        painter.ReleaseUnusedAssets();
        interfaceSurface.ReleaseUnusedAssets();
    }

    public void Dispose()
    {
        painter.Dispose();
        interfaceSurface.Dispose();
        picture.Dispose();
        view.Dispose();
        assets.Dispose();
        // Goes last, since the picture deletes its framebuffer, texture and buffers through it.
        gl.Dispose();
    }

    private void PaintInterface(Scene scene)
    {
        try
        {
            painter.Paint(interfaceSurface.Begin(picture, screen.Scale), scene);
        }
        finally
        {
            // Runs even if painting throws, so a failed interface does not leave its state to
            // later drawing.
            interfaceSurface.End();
            gl.ResetState();
        }
    }

    private void Present()
    {
        Rect viewport = screen.Viewport;
        // CopyToCurrent binds only the read side, so the window's framebuffer bound here stays the
        // one drawn to.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (viewport.Size != screen.WindowSize)
            gl.ClearTo(Colour.Black);

        // The viewport is measured down from the window's top, but OpenGL counts up from the
        // bottom: in a window 1000 high, a viewport ending at 900 is copied to y = 100.
        picture.CopyToCurrent((int)viewport.Position.X, (int)(screen.WindowSize.Y - viewport.End.Y));
    }
}
