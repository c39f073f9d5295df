/*
 * Lets Skia draw into a render target's framebuffer through the GL context that other code also
 * uses. Each frame calls Begin, draws on the canvas it returns, then calls End. The Skia surface
 * is kept between frames and made again only when the framebuffer or its size changes.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace TuneBay.Rendering.Device;

/// <summary>A Skia canvas over a render target, on the same context as the 3D view.</summary>
internal sealed class InterfaceSurface : IDisposable
{
    private const int StencilBits = 8;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private (uint Framebuffer, PixelSize Size) wrapped;
    private SKSurface? surface;
    private SKCanvas? canvas;

    public InterfaceSurface(Func<string, nint> getProcAddress)
    {
        // Under X11 the loader hands out EGL functions that crash when called.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        context = GRContext.CreateGl(functions);
    }

    /// <param name="scale">Device pixels for each unit of the canvas.</param>
    public SKCanvas Begin(RenderTarget target, float scale)
    {
        // Skia caches the GL state it last set, so it must be told that other drawing may have
        // changed it.
        context.ResetContext();
        if (canvas is null || wrapped != (target.Framebuffer, target.Size))
            canvas = Wrap(target);

        canvas.Save();
        canvas.Scale(scale);
        return canvas;
    }

    public void End()
    {
        // Undoes the scale from Begin along with any saves the caller left open, so scales don't
        // build up over frames.
        canvas!.RestoreToCount(1);
        context.Flush();
    }

    public void ReleaseUnusedAssets() => context.PurgeUnlockedResources(scratchResourcesOnly: true);

    public void Dispose()
    {
        // The surface depends on the context, and the context on the functions, so they go in that
        // order.
        surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    private SKCanvas Wrap(RenderTarget target)
    {
        surface?.Dispose();
        wrapped = (target.Framebuffer, target.Size);
        var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, (uint)InternalFormat.Rgba8);
        using var backend = new GRBackendRenderTarget(target.Size.Width, target.Size.Height, sampleCount: 0, StencilBits, framebuffer);
        // GL counts framebuffer rows from the bottom, so this origin keeps the canvas upright.
        surface = SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface.Canvas;
    }
}
