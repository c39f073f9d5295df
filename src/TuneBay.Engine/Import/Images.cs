using SkiaSharp;
using TuneBay.Engine.Graphics;

namespace TuneBay.Engine.Import;

/// <summary>PNG and JPEG, in and out. Safe on any thread.</summary>
public static class Images
{
    /// <summary>A few bytes can claim to be a picture of any size, so anything larger is refused before memory is set aside for it.</summary>
    public const int LongestSide = 4096;

    /// <exception cref="InvalidDataException">The bytes are not a whole PNG or JPEG picture, or it is too large.</exception>
    public static Texture Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
            throw new InvalidDataException("It is not a PNG or JPEG picture.");

        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        if (width > LongestSide || height > LongestSide)
            throw new InvalidDataException($"The picture is {width} x {height}, and no side may be longer than {LongestSide}.");

        byte[] pixels = new byte[width * height * Texture.BytesPerPixel];
        if (codec.GetPixels(Layout(width, height), pixels) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged or cut short.");

        return new Texture(width, height, pixels);
    }

    public static byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, quality: 100);

    public static byte[] EncodeJpeg(Texture texture, int quality = 75) => Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        ObjectDisposedException.ThrowIf(texture.IsDestroyed, texture);
        using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.Pixels);
        using SKData data = image.Encode(format, quality);
        return data.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
