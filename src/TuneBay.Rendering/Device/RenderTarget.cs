using Silk.NET.OpenGL;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Rendering.Device;

/// <summary>
/// A framebuffer of 8-bit sRGB pixels that takes whatever size it is asked for. Shaders write and read the encoded values as they are,
/// except while <see cref="EnableCap.FramebufferSrgb"/> is on: then they write linear light, and it is blended as such.
/// </summary>
internal sealed class RenderTarget(GL gl, bool hasDepth = false) : IDisposable
{
    private const InternalFormat Format = InternalFormat.Srgb8Alpha8;

    private uint texture;
    private uint multisampledColour;
    private uint depth;
    private int samples;

    public uint Framebuffer { get; private set; }

    public PixelSize Size { get; private set; }

    /// <summary>Makes this the target of drawing, all over. A change of size or samples loses the picture.</summary>
    public void Begin(PixelSize size, int sampleCount = 1)
    {
        if (size != Size || sampleCount != samples)
            Allocate(size, sampleCount);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>For a target with one sample.</summary>
    public void BindPicture(int unit) => gl.BindTextureAt(unit, texture);

    /// <summary>Copies the picture, averaging its samples, into the framebuffer that is being drawn to.</summary>
    public void CopyToCurrent(int x = 0, int y = 0)
    {
        (int width, int height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Texture ReadPicture()
    {
        int rowLength = Size.Width * Texture.BytesPerPixel;
        byte[] pixels = new byte[rowLength * Size.Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        // OpenGL's rows run upwards.
        byte[] spare = new byte[rowLength];
        for (int y = 0; y < Size.Height / 2; y++)
        {
            Span<byte> upper = pixels.AsSpan(y * rowLength, rowLength);
            Span<byte> lower = pixels.AsSpan((Size.Height - 1 - y) * rowLength, rowLength);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }

        return new Texture(Size.Width, Size.Height, pixels);
    }

    /// <summary>Gives the memory back. The target can be begun again.</summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(texture);
        gl.DeleteRenderbuffer(multisampledColour);
        gl.DeleteRenderbuffer(depth);
        (Framebuffer, texture, multisampledColour, depth, Size) = (0, 0, 0, 0, default);
    }

    private void Allocate(PixelSize size, int sampleCount)
    {
        Dispose();
        (Size, samples) = (size, sampleCount);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (samples > 1)
            multisampledColour = AttachBuffer(FramebufferAttachment.ColorAttachment0, Format);
        else
            AttachTexture();

        if (hasDepth)
            depth = AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    private void AttachTexture()
    {
        const TextureParameterName SrgbDecode = (TextureParameterName)0x8A48;
        const int SkipDecode = 0x8A4A;

        texture = gl.NewTexture();
        gl.FillTexture<uint>(0, Format, Size, PixelFormat.Rgba, PixelType.UnsignedByte, []);
        gl.TexParameter(TextureTarget.Texture2D, SrgbDecode, SkipDecode);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
    }

    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
