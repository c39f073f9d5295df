using SkiaSharp;
using TuneBay.Engine.World;

namespace TuneBay.Rendering.Interface;

/// <summary>Paints a scene's widgets.</summary>
public sealed class InterfacePainter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true };

    /// <param name="canvas">Scaled so that its units are the screen's logical pixels.</param>
    public void Paint(SKCanvas canvas, Scene scene) => _ = (paint, canvas, scene);

    public void ReleaseUnusedAssets() => _ = paint;

    public void Dispose() => paint.Dispose();
}
