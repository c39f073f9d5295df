/*
 * Extends GL with the state changes and texture calls that the device classes share. ResetState
 * gives a known starting point, and the other methods change one thing from there. The texture
 * methods act on the texture bound to the active unit, so NewTexture or BindTextureAt has to come
 * before FillTexture and SetTexture.
 */
using Silk.NET.OpenGL;
using TuneBay.Engine.Maths;

namespace TuneBay.Rendering.Device;

internal static class GlState
{
    private const int TextureUnitsInUse = 8;

    private static readonly EnableCap[] Switches =
    [
        EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.DepthTest, EnableCap.CullFace,
        EnableCap.Blend, EnableCap.FramebufferSrgb, EnableCap.Dither, EnableCap.PolygonOffsetFill,
    ];

    /// <summary>The state that every pass starts from. Skia leaves its own behind, which would silently spoil ours.</summary>
    public static void ResetState(this GL gl)
    {
        foreach (EnableCap capability in Switches)
            gl.Disable(capability);

        // A sampler object left on a unit would override the filter and wrap settings of the
        // texture bound there.
        for (uint unit = 0; unit < TextureUnitsInUse; unit++)
            gl.BindSampler(unit, 0);

        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        // Lets a surface drawn again at the same depth pass the test.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // With a buffer bound here, TexImage2D would take its pixel pointer as an offset into that
        // buffer.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        // Zero means that rows are exactly as wide as the image being uploaded.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    /// <summary>
    /// Alpha is cleared to 1 whatever the colour's own. The write masks and the scissor test limit
    /// a clear too, so a depth clear does nothing while the depth mask is off.
    /// </summary>
    public static void ClearTo(this GL gl, Colour colour, ClearBufferMask others = ClearBufferMask.None)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | others);
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void BindTextureAt(this GL gl, int unit, uint texture)
    {
        // The unit stays active afterwards, so later texture calls reach this texture.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>A smoothly filtered texture that stops at its edges, bound to the active unit and ready to be filled.</summary>
    public static uint NewTexture(this GL gl)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <param name="pixels">Empty to set memory aside without filling it.</param>
    public static unsafe void FillTexture<T>(
        this GL gl, int level, InternalFormat stored, PixelSize size, PixelFormat given, PixelType type, ReadOnlySpan<T> pixels)
        where T : unmanaged
    {
        // Pinning an empty span gives a null pointer, for which TexImage2D allocates the level and
        // leaves its contents undefined.
        fixed (T* first = pixels)
            gl.TexImage2D(TextureTarget.Texture2D, level, stored, (uint)size.Width, (uint)size.Height, 0, given, type, first);
    }

    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
