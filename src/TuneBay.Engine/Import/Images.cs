using System.Runtime.InteropServices;
using SkiaSharp;
using TuneBay.Engine.Assets;
using TuneBay.Engine.Graphics;

namespace TuneBay.Engine.Import;

/// <summary>PNG and JPEG, in and out. Safe on any thread.</summary>
public static class Images
{
    /// <summary>A few bytes can claim to be a picture of any size, so a larger one is refused before it takes any memory.</summary>
    public const int LongestSide = 4096;

    /// <exception cref="InvalidDataException">The bytes are not a whole PNG or JPEG picture, or it is too large.</exception>
    public static Texture Decode(ReadOnlySpan<byte> bytes)
    {
        using SKCodec codec = Open(bytes);
        return new Texture(codec.Info.Width, codec.Info.Height, ReadPixels(codec));
    }

    /// <summary>
    /// As <see cref="Decode"/>, but the picture holds no pixels: it is decoded here only to be checked, and then again whenever its
    /// pixels are asked for, straight into each copy that is made of it. The bytes are the caller's to give. A stored picture is
    /// kept for as long as its list is, and in its file's form it takes a fraction of the memory of its pixels.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole PNG or JPEG picture, or it is too large.</exception>
    public static unsafe Texture DecodeKeepingSource(byte[] bytes)
    {
        using SKCodec codec = Open(bytes);
        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        int size = Layout(width, height).BytesSize;
        void* scratch = NativeMemory.Alloc((nuint)size);
        try
        {
            ReadPixels(codec, new Span<byte>(scratch, size));
        }
        finally
        {
            NativeMemory.Free(scratch);
        }

        return new Texture(width, height, into =>
        {
            using SKCodec reopened = Open(bytes);
            ReadPixels(reopened, into);
        });
    }

    public static byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, quality: 100);

    public static byte[] EncodeJpeg(Texture texture, int quality = 75) => Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>A copy of the pixels as they are now.</summary>
    public static SKImage ToSkia(Texture texture) => SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.Pixels);

    /// <summary>For a shipped picture. Damage beyond its header is found later, as an <see cref="AssetException"/>.</summary>
    internal static Texture DecodeOnDemand(byte[] bytes)
    {
        using SKCodec header = Open(bytes);
        return new Texture(header.Info.Width, header.Info.Height, into =>
        {
            try
            {
                using SKCodec codec = Open(bytes);
                ReadPixels(codec, into);
            }
            catch (InvalidDataException fault)
            {
                throw new AssetException($"A picture in one of the assets cannot be read: {fault.Message}", fault);
            }
        });
    }

    private static SKCodec Open(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        var codec = SKCodec.Create(data);
        bool isKnown = codec is { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg };
        if (isKnown && Math.Max(codec.Info.Width, codec.Info.Height) <= LongestSide)
            return codec;

        codec?.Dispose();
        throw new InvalidDataException(isKnown ? $"The picture has a side over {LongestSide}." : "It is not a PNG or JPEG picture.");
    }

    private static byte[] ReadPixels(SKCodec codec)
    {
        byte[] pixels = new byte[Layout(codec.Info.Width, codec.Info.Height).BytesSize];
        ReadPixels(codec, pixels);
        return pixels;
    }

    private static unsafe void ReadPixels(SKCodec codec, Span<byte> into)
    {
        SKImageInfo layout = Layout(codec.Info.Width, codec.Info.Height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(into.Length, layout.BytesSize, nameof(into));
        fixed (byte* pixels = into)
        {
            if (codec.GetPixels(layout, (nint)pixels) != SKCodecResult.Success)
                throw new InvalidDataException("The picture is damaged or cut short.");
        }
    }

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        ObjectDisposedException.ThrowIf(texture.IsDestroyed, texture);
        using SKImage image = ToSkia(texture);
        using SKData data = image.Encode(format, quality);
        return data.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
