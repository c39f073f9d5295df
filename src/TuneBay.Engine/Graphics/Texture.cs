using TuneBay.Engine.Assets;
using TuneBay.Engine.Maths;

namespace TuneBay.Engine.Graphics;

/// <summary>What a surface shows beyond a picture's edge.</summary>
public enum TextureWrap
{
    Repeat,
    Clamp,
    Mirror,
}

/// <summary>A picture: 8-bit sRGB red, green, blue and straight alpha, in rows from the top.</summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly WeakReference<byte[]?> decoded = new(null);
    private readonly Func<byte[]>? decode;
    private byte[]? pixels;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        this.pixels = pixels ?? new byte[width * height * BytesPerPixel];
        ArgumentOutOfRangeException.ThrowIfNotEqual(this.pixels.Length, width * height * BytesPerPixel, nameof(pixels));
    }

    /// <summary>A picture that is decoded whenever its pixels are needed, and so takes little memory in between.</summary>
    internal Texture(int width, int height, Func<byte[]> decode)
    {
        Width = width;
        Height = height;
        this.decode = decode;
    }

    public int Width { get; }

    public int Height { get; }

    public TextureWrap Wrap { get; set; }

    /// <summary>Whether surfaces use smaller copies from afar. Set it before the texture is first drawn.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>Empty once the texture is destroyed.</summary>
    public ReadOnlySpan<byte> Pixels => Data;

    /// <summary>Grows with every write, so that a device knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    private byte[] Data => pixels ?? Decoded();

    public Colour this[int x, int y]
    {
        get
        {
            Span<byte> pixel = PixelAt(x, y);
            return new Colour(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }

        set
        {
            ReadOnlySpan<byte> channels = [ToByte(value.R), ToByte(value.G), ToByte(value.B), ToByte(value.A)];
            pixels = Data;
            channels.CopyTo(PixelAt(x, y));
            Version++;
        }
    }

    protected override void OnDestroyed() => pixels = [];

    private static byte ToByte(float channel) => byte.CreateSaturating(channel * 255 + 0.5f);

    private Span<byte> PixelAt(int x, int y) => Data.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);

    private byte[] Decoded()
    {
        if (!decoded.TryGetTarget(out byte[]? data))
            decoded.SetTarget(data = decode!());

        return data;
    }
}
