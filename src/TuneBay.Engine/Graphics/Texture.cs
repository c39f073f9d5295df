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

/// <summary>Writes a picture's pixels into a buffer of exactly their size.</summary>
internal delegate void PixelWriter(Span<byte> into);

/// <summary>Changes a picture's pixels where they lie.</summary>
public delegate void PixelRewriter(Span<byte> pixels);

/// <summary>A picture: 8-bit sRGB red, green, blue and straight alpha, in rows from the top.</summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;

    /// <summary>Bytes of pixels from which a picture is large: a megabyte, as in 512 x 512.</summary>
    private const int LargeFrom = 1 << 20;

    private readonly WeakReference<byte[]?> decoded = new(null);

    // Null once the pixels have been written, since they can then no longer be made again.
    private PixelWriter? decode;
    private byte[]? pixels;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        this.pixels = pixels ?? new byte[width * height * BytesPerPixel];
        ArgumentOutOfRangeException.ThrowIfNotEqual(this.pixels.Length, width * height * BytesPerPixel, nameof(pixels));
    }

    /// <summary>A picture that is decoded whenever its pixels are needed, and so takes little memory in between.</summary>
    internal Texture(int width, int height, PixelWriter decode)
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

    /// <summary>Whether the pixels are held, rather than made again each time that they are asked for.</summary>
    public bool HoldsPixels => pixels is not null;

    /// <summary>
    /// Whether it is for a device more than for the interface: its device's copy is best made on a worker, before it is drawn, and
    /// one that is opaque is worth keeping there in blocks.
    /// </summary>
    public bool IsLarge => Width * Height * BytesPerPixel >= LargeFrom;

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
            decode = null;
            channels.CopyTo(PixelAt(x, y));
            Version++;
        }
    }

    /// <summary>
    /// A picture made from this one's pixels, which holds its own or makes them again as this one does, from this one's.
    /// </summary>
    public Texture Derive(PixelRewriter rewrite)
    {
        if (decode is not { } source)
        {
            byte[] made = Pixels.ToArray();
            rewrite(made);
            return new Texture(Width, Height, made) { Name = Name };
        }

        return new Texture(Width, Height, into =>
        {
            source(into);
            rewrite(into);
        })
        { Name = Name };
    }

    /// <summary>
    /// Writes the pixels into a buffer of their size, as for a device's copy. A picture that makes its pixels again and holds
    /// none at the moment makes them straight into the buffer, so that the copy leaves no array of them behind.
    /// </summary>
    public void CopyPixels(Span<byte> into)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        ArgumentOutOfRangeException.ThrowIfNotEqual(into.Length, Width * Height * BytesPerPixel, nameof(into));
        if (pixels is { } held)
            held.CopyTo(into);
        else if (decoded.TryGetTarget(out byte[]? kept))
            kept.CopyTo(into);
        else
            decode!(into);
    }

    protected override void OnDestroyed() => pixels = [];

    private static byte ToByte(float channel) => byte.CreateSaturating(channel * 255 + 0.5f);

    private Span<byte> PixelAt(int x, int y) => Data.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);

    private byte[] Decoded()
    {
        if (!decoded.TryGetTarget(out byte[]? data))
        {
            data = new byte[Width * Height * BytesPerPixel];
            decode!(data);
            decoded.SetTarget(data);
        }

        return data;
    }
}
