/*
 * Measures a frame's processor work alone by taking the place of a real graphics device. Draw
 * takes the first running camera's surfaces and the scene's lights, passes each surface through
 * PrepareSurface and TakeLevels, then records the interface. The draw list, lights and recorder
 * are reused from frame to frame, so Draw empties them before it returns. Statistics stays at its
 * default, so a measurement on this device reads no draw calls.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Platform;
using TuneBay.Rendering.Device;
using TuneBay.Rendering.Interface;
using TuneBay.Rendering.View;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Benchmarks;

/// <summary>
/// Does what the renderer works out on the processor before it calls the driver, and draws nothing: the sorted draw list, each
/// surface's lights, the levels of each new or changed texture, and the interface's drawing commands, recorded rather than painted.
/// </summary>
internal sealed class OwnWork(Screen screen) : IGraphicsDevice, IDisposable
{
    private readonly DrawList list = new();
    private readonly Lighting lighting = new();
    private readonly InterfacePainter painter = new();
    private readonly SKPictureRecorder recorder = new();
    /// <summary>
    /// The version of each texture last handed to TakeLevels. Keys are held weakly, so an entry
    /// does not keep its texture alive, and the box lets the number change in place.
    /// </summary>
    private readonly ConditionalWeakTable<Texture, StrongBox<int>> versions = [];
    private readonly PreparedTextures prepared = new(deviceTakesBlocks: true);

    public string GpuName => "None";

    public GraphicsApi Api => GraphicsApi.OpenGLCore;

    public RenderQuality Quality { get; set; } = new();

    public int MostSamples => RenderQuality.EnoughSamples;

    public int MipmapLimit { get; set; }

    public FrameStatistics Statistics => default;

    /// <summary>
    /// Leaves versions untouched, so the first Draw that uses the texture still takes its levels.
    /// </summary>
    public void Prepare(Texture texture) => prepared.Prepare(texture);

    public void Draw(Scene scene)
    {
        // Without a running camera only the interface is recorded.
        if (scene.Running<Camera>() is [Camera camera, ..])
        {
            list.Fill(camera);
            lighting.Gather(scene, camera.Transform.Position);
            foreach (ref readonly Surface surface in list.Solid)
                PrepareSurface(surface);

            foreach (ref readonly Surface surface in list.SeeThrough)
                PrepareSurface(surface);

            // Decals are read from the scene rather than the draw list; one without a material
            // passes null, which TakeLevels skips.
            foreach (DecalProjector decal in scene.Running<DecalProjector>())
                TakeLevels(decal.Material?.MainTexture);

            list.Clear();
            lighting.Clear();
        }

        SKCanvas canvas = recorder.BeginRecording(SKRect.Create(screen.Viewport.Size.X, screen.Viewport.Size.Y));
        canvas.Scale(screen.Scale);
        painter.Paint(canvas, scene);
        // The finished picture is never played back, so it is freed at once rather than left to
        // the finalizer.
        recorder.EndRecording().Dispose();
    }

    private void PrepareSurface(in Surface surface)
    {
        lighting.Choose(surface);
        TakeLevels(surface.Material.MainTexture);
        TakeLevels(surface.Material.EmissionTexture);
        TakeLevels(surface.Material.OcclusionTexture);
    }

    private void TakeLevels(Texture? texture)
    {
        if (texture is null || texture.IsDestroyed)
            return;

        // A first sight starts at -1: a texture at version 3 differs, is taken and stored as 3,
        // then skipped on later frames until its version changes.
        StrongBox<int> version = versions.GetValue(texture, static _ => new StrongBox<int>(-1));
        if (version.Value == texture.Version)
            return;

        version.Value = texture.Version;
        prepared.Take(texture, Discard.Levels);
    }

    public Texture Capture(Camera camera, int width, int height) => new(width, height);

    public Texture CaptureScreen() => new(1, 1);

    public void ReleaseUnusedAssets() => painter.ReleaseUnusedAssets();

    public void Dispose()
    {
        recorder.Dispose();
        painter.Dispose();
    }

    /// <summary>Takes the levels as a device would, and lets them go: the driver's own work is not ours.</summary>
    private sealed class Discard : ILevelTaker
    {
        public static readonly Discard Levels = new();

        public void TakePixels(int level, PixelSize size, ReadOnlySpan<uint> pixels)
        {
        }

        public void TakeBlocks(int level, PixelSize size, ReadOnlySpan<byte> blocks)
        {
        }
    }
}
