using SkiaSharp;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;

namespace TuneBay.Rendering.Interface;

/// <summary>
/// Skia's copies of the pictures on the screen. A copy goes as soon as a frame is painted without it.
/// They are found by their picture, which seldom has more than one look: a dictionary keyed by an object runs code that is
/// shared by every such dictionary and so is compiled already, where one keyed by the look would be compiled in the frame
/// that first shows a picture.
/// </summary>
internal sealed class SpriteShaders : IDisposable
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<Texture, List<Entry>> entries = [];

    /// <summary>What fills a box of this size with the image's picture; null if it has none.</summary>
    public SKShader? For(Image image, Vector2 size)
    {
        if (image.Sprite is not { Texture.IsDestroyed: false } sprite)
            return null;

        var look = new Look(sprite.Texture, sprite.Texture.Version, sprite.Region, size, image.KeepsShape, image.Colour with { A = 1 });
        if (!entries.TryGetValue(sprite.Texture, out List<Entry>? looks))
            entries[sprite.Texture] = looks = [];

        Entry? entry = null;
        for (int i = 0; i < looks.Count && entry is null; i++)
            entry = looks[i].Look.Matches(look) ? looks[i] : null;

        if (entry is null)
            looks.Add(entry = new Entry(look, CreateShader(look)));

        entry.WasPainted = true;
        return entry.Shader;
    }

    public void EndFrame()
    {
        foreach ((Texture texture, List<Entry> looks) in entries)
        {
            for (int i = looks.Count - 1; i >= 0; i--)
            {
                if (!looks[i].WasPainted)
                {
                    looks[i].Shader.Dispose();
                    looks.RemoveAt(i);
                }
                else
                {
                    looks[i].WasPainted = false;
                }
            }

            if (looks.Count == 0)
                entries.Remove(texture);
        }
    }

    /// <summary>Frees every copy. They are made again when they are next needed.</summary>
    public void Dispose()
    {
        foreach (List<Entry> looks in entries.Values)
            looks.ForEach(entry => entry.Shader.Dispose());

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

    private readonly record struct Look(Texture Texture, int Version, Rect Region, Vector2 Size, bool KeepsShape, Colour Tint)
    {
        /// <summary>As <c>==</c>, but without the comparers for each type of field that it would compile on first use.</summary>
        public bool Matches(in Look other) =>
            Texture == other.Texture && Version == other.Version && Region.Position == other.Region.Position
            && Region.Size == other.Region.Size && Size == other.Size && KeepsShape == other.KeepsShape
            && Tint.R == other.Tint.R && Tint.G == other.Tint.G && Tint.B == other.Tint.B && Tint.A == other.Tint.A;
    }

    private sealed record Entry(Look Look, SKShader Shader)
    {
        public bool WasPainted { get; set; }
    }
}
