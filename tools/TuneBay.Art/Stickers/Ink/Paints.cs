using SkiaSharp;

namespace TuneBay.Art.Stickers.Ink;

/// <summary>Smooth-edged fills for stickers. The canvas is drawn in shapes, so every paint is a fill.</summary>
internal static class Paints
{
    public static void Fill(this SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A fill that blends through the colours from one point to another.</summary>
    public static void Fill(this SKCanvas canvas, SKPath path, Vector2 from, Vector2 to, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(Shapes2D.Point(from), Shapes2D.Point(to), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A fill that blends through the colours outwards from a centre.</summary>
    public static void FillRadial(this SKCanvas canvas, SKPath path, Vector2 centre, float radius, params SKColor[] colours)
    {
        using var shader = SKShader.CreateRadialGradient(Shapes2D.Point(centre), radius, colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Takes the shape out of what is drawn already, leaving it clear.</summary>
    public static void Cut(this SKCanvas canvas, SKPath path)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
