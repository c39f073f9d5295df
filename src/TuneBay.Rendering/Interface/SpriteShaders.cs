using SkiaSharp;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;

namespace TuneBay.Rendering.Interface;

/// <summary>Skia's copies of the pictures on the screen. A copy goes as soon as a frame is painted without it.</summary>
internal sealed class SpriteShaders : IDisposable
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<Look, Entry> entries = [];

    /// <summary>What fills a box of this size with the image's picture; null if it has none.</summary>
    public SKShader? For(Image image, Vector2 size)
    {
        if (image.Sprite is not { Texture.IsDestroyed: false } sprite)
            return null;

        var look = new Look(sprite.Texture, sprite.Texture.Version, sprite.Region, size, image.KeepsShape, image.Colour with { A = 1 });
        if (!entries.TryGetValue(look, out Entry? entry))
            entries[look] = entry = new Entry(CreateShader(look));

        entry.WasPainted = true;
        return entry.Shader;
    }

    public void EndFrame()
    {
        foreach ((Look look, Entry entry) in entries)
        {
            if (!entry.WasPainted)
            {
                entry.Shader.Dispose();
                entries.Remove(look);
            }

            entry.WasPainted = false;
        }
    }

    /// <summary>Frees every copy. They are made again when they are next needed.</summary>
    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            entry.Shader.Dispose();

        entries.Clear();
    }

    private static SKShader CreateShader(Look look)
    {
        Vector2 scale = look.Size / look.Region.Size;
        if (look.KeepsShape)
            scale = new Vector2(Math.Max(scale.X, scale.Y));

        Vector2 shift = look.Size / 2 - look.Region.Centre * scale;
        var placement = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, shift.X, shift.Y);
        using SKImage picture = Images.ToSkia(look.Texture);
        using SKShader plain = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling, placement);
        using var tint = SKColorFilter.CreateBlendMode((SKColor)new SKColorF(look.Tint.R, look.Tint.G, look.Tint.B), SKBlendMode.Modulate);
        return plain.WithColorFilter(tint);
    }

    private readonly record struct Look(Texture Texture, int Version, Rect Region, Vector2 Size, bool KeepsShape, Colour Tint);

    private sealed record Entry(SKShader Shader)
    {
        public bool WasPainted { get; set; }
    }
}
