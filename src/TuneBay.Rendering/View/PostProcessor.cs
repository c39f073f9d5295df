using Silk.NET.OpenGL;
using TuneBay.Rendering.Device;

namespace TuneBay.Rendering.View;

/// <summary>Bloom and vignette. What glows is marked in the picture's alpha, so white walls and white paint stay crisp.</summary>
internal sealed class PostProcessor(GL gl) : IDisposable
{
    /// <summary>The bloom is worked out at this many pixels along the shorter side, so it looks the same at every size.</summary>
    private const float BloomSide = 135;

    private readonly Filter extract = new(gl, "glow.fragment.glsl");
    private readonly Filter blur = new(gl, "blur.fragment.glsl");
    private readonly Filter combine = new(gl, "grade.fragment.glsl");
    private readonly RenderTarget bloom = new(gl);
    private readonly RenderTarget halfBlurred = new(gl);

    public void Apply(RenderTarget source, RenderTarget output, PixelSize size)
    {
        var small = PixelSize.Of(size.Vector * BloomSide / Math.Min(size.Width, size.Height));
        bloom.Begin(small);
        extract.Use(source).Set("reach", new Vector2(0.25f) / small.Vector);
        extract.Run();
        Blur(bloom, halfBlurred, Vector2.UnitX);
        Blur(halfBlurred, bloom, Vector2.UnitY);

        output.Begin(size);
        bloom.BindPicture(1);
        combine.Use(source).SetTextureUnit("bloom", 1);
        combine.Run();
    }

    public void Dispose()
    {
        extract.Dispose();
        blur.Dispose();
        combine.Dispose();
        bloom.Dispose();
        halfBlurred.Dispose();
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 direction)
    {
        to.Begin(from.Size);
        blur.Use(from).Set("direction", direction);
        blur.Run();
    }
}
