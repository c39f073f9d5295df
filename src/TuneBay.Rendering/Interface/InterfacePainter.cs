using SkiaSharp;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Text;
using TuneBay.Engine.Widgets;
using TuneBay.Engine.World;

namespace TuneBay.Rendering.Interface;

/// <summary>Paints a scene's widgets. Once it has seen a picture, an icon or a text, painting it again does not allocate.</summary>
public sealed class InterfacePainter : IDisposable
{
    /// <summary>
    /// Fainter than this, a graphic cannot change a pixel of eight bits by half a step, so it is not painted. Fades that ease
    /// towards nothing take many frames to reach it exactly, and the software driver would shade every pixel under them meanwhile.
    /// </summary>
    private const float Faintest = 1f / 512;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<string, SKPath> iconPaths = [];
    private readonly SpriteShaders sprites = new();

    /// <param name="canvas">Scaled so that its units are the screen's logical pixels.</param>
    public void Paint(SKCanvas canvas, Scene scene)
    {
        foreach (Canvas widgets in scene.Running<Canvas>())
            PaintBox(canvas, widgets.Root, canvas.TotalMatrix, opacity: 1);

        sprites.EndFrame();
    }

    public void ReleaseUnusedAssets() => sprites.Dispose();

    public void Dispose()
    {
        paint.Dispose();
        sprites.Dispose();
        foreach (SKPath path in iconPaths.Values)
            path.Dispose();
    }

    private static SKMatrix ToSkia(Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <remarks>A box faded out is still walked, for a group under it that <see cref="CanvasGroup.IgnoreParentGroups"/>.</remarks>
    private void PaintBox(SKCanvas canvas, Box box, SKMatrix screenToDevice, float opacity)
    {
        if (box.Owner.Get<CanvasGroup>() is { } group)
            opacity = group.IgnoreParentGroups ? group.Alpha : opacity * group.Alpha;

        SKMatrix toDevice = screenToDevice.PreConcat(ToSkia(box.ToScreen));
        canvas.Save();
        for (int i = 0; opacity >= Faintest && i < box.Owner.Components.Count; i++)
        {
            if (box.Owner.Components[i] is Graphic { IsEnabled: true } graphic && graphic.Colour.A * opacity >= Faintest)
            {
                canvas.SetMatrix(toDevice);
                PaintGraphic(canvas, graphic, box, opacity);
            }
        }

        if (box.Clips)
        {
            canvas.SetMatrix(toDevice);
            canvas.ClipRect(SKRect.Create(box.Size.X, box.Size.Y));
        }

        foreach (Box child in box.Children)
            PaintBox(canvas, child, screenToDevice, opacity);

        canvas.Restore();
    }

    private void PaintGraphic(SKCanvas canvas, Graphic graphic, Box box, float opacity)
    {
        Colour colour = graphic.Colour;
        paint.ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A * opacity);
        switch (graphic)
        {
            case Image image:
                PaintImage(canvas, image, box.Size);
                break;
            case Icon icon:
                PaintIcon(canvas, icon, box.Size);
                break;
            case Label label:
                PaintLabel(canvas, label, box);
                break;
        }
    }

    private void PaintImage(SKCanvas canvas, Image image, Vector2 size)
    {
        float inset = image.OutlineWidth / 2;
        float radius = Math.Clamp(image.CornerRadius - inset, 0, Math.Max(Math.Min(size.X, size.Y) / 2 - inset, 0));
        paint.IsStroke = image.OutlineWidth > 0;
        paint.StrokeWidth = image.OutlineWidth;
        paint.Shader = sprites.For(image, size);
        canvas.DrawRoundRect(new SKRect(inset, inset, size.X - inset, size.Y - inset), radius, radius, paint);
        paint.Shader = null;
    }

    private void PaintIcon(SKCanvas canvas, Icon icon, Vector2 size)
    {
        if (!iconPaths.TryGetValue(icon.Path, out SKPath? path))
            iconPaths[icon.Path] = path = SKPath.ParseSvgPathData(icon.Path) ?? new SKPath();

        float side = Math.Min(size.X, size.Y);
        canvas.Translate((size.X - side) / 2, (size.Y - side) / 2);
        canvas.Scale(side / Icon.GridSize);
        paint.IsStroke = true;
        paint.StrokeWidth = icon.StrokeWidth;
        canvas.DrawPath(path, paint);
    }

    private void PaintLabel(SKCanvas canvas, Label label, Box box)
    {
        ShapedText text = label.Shaped;
        if (text.Blob is null)
            return;

        Edges padding = box.Padding;
        float x = float.Lerp(padding.Left, box.Size.X - padding.Right - text.Size.X, label.Style.Align);
        float y = (padding.Top + box.Size.Y - padding.Bottom - text.Size.Y) / 2;
        paint.IsStroke = false;
        canvas.DrawText(text.Blob, x, y, paint);
    }
}
