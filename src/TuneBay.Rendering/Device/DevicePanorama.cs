/*
 * Uploads each of a panorama's reflection maps as one mipmap level of a single texture, which
 * stays bound from NewTexture until the last level is filled.
 */
using Silk.NET.OpenGL;
using TuneBay.Engine.Graphics;

namespace TuneBay.Rendering.Device;

/// <summary>A panorama's reflections as one texture, with a mipmap for each roughness.</summary>
internal sealed class DevicePanorama : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    public DevicePanorama(GL gl, Panorama panorama)
    {
        this.gl = gl;
        handle = gl.NewTexture();
        // Replaces the plain linear filter from NewTexture, which would only ever read level 0.
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        // Five maps make level 4 the last; without this limit, a chain that stops short of 1 x 1
        // would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, panorama.Reflections.Count - 1);
        for (int level = 0; level < panorama.Reflections.Count; level++)
        {
            SphereMap map = panorama.Reflections[level];
            gl.FillTexture(level, InternalFormat.Rgb9E5, new PixelSize(map.Size, map.Size), PixelFormat.Rgb, PixelType.UnsignedInt5999Rev, map.Texels);
        }
    }

    public void Bind(int unit) => gl.BindTextureAt(unit, handle);

    public void Dispose() => gl.DeleteTexture(handle);
}
