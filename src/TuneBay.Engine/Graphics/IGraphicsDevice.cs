using TuneBay.Engine.World;

namespace TuneBay.Engine.Graphics;

public enum GraphicsApi
{
    OpenGLCore,
    OpenGLES3,
    Direct3D11,
    Direct3D12,
    Metal,
    Vulkan,
}

/// <summary>What the 3D view of the last frame took, and how many assets have a copy on the device.</summary>
public readonly record struct FrameStatistics(int DrawCalls, int Triangles, int LiveTextures, int LiveMeshes);

/// <summary>What draws the scenes. Main thread only, but for <see cref="Prepare"/>.</summary>
public interface IGraphicsDevice
{
    string GpuName { get; }

    GraphicsApi Api { get; }

    RenderQuality Quality { get; set; }

    /// <summary>The most samples for each pixel that the device can draw with.</summary>
    int MostSamples { get; }

    /// <summary>How many of each texture's largest mipmaps go unused: 1 halves the resolution.</summary>
    int MipmapLimit { get; set; }

    FrameStatistics Statistics { get; }

    /// <summary>
    /// Does now, on the calling thread, what the device would otherwise do on the main thread when it first draws the texture.
    /// For a large picture that a worker has just made and is about to hand over: safe on any thread, and wasted if the pixels
    /// change before the texture is drawn. What it makes is held until then.
    /// </summary>
    void Prepare(Texture texture)
    {
    }

    /// <summary>Draws the scene's camera view and its interface as this frame's picture.</summary>
    void Draw(Scene scene);

    /// <summary>Draws what a camera sees, without the interface, into a new picture.</summary>
    Texture Capture(Camera camera, int width, int height);

    /// <summary>The picture that was drawn last, interface and all, in device pixels.</summary>
    Texture CaptureScreen();

    /// <summary>Frees the device's copies of assets that have been destroyed or collected.</summary>
    void ReleaseUnusedAssets();
}
