using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.World;

namespace TuneBay.Rendering.Tests;

/// <summary>A small screen, and a camera that looks along +z at the origin, in even white light against a black background.</summary>
public abstract class RenderingTest : IDisposable
{
    protected static readonly Colour Red = new(1, 0, 0);
    protected static readonly Colour Green = new(0, 1, 0);
    protected static readonly Colour Blue = new(0, 0, 1);

    private static readonly Panorama EvenLight = new(1, 1, [Vector3.One]);

    protected RenderingTest()
    {
        Driver = GameDriver.Start(_ => { });
        Driver.Services.Screen.WindowSize = new Vector2(180, 320);
        Camera = Scene.Add("Camera").Add(new Camera { Background = Colour.Black });
        Camera.Transform.Position = new Vector3(0, 0, -5);
        Probe = Scene.Add("Probe").Add(new ReflectionProbe { Panorama = EvenLight });
    }

    protected GameDriver Driver { get; }

    protected Scene Scene => Driver.Scene;

    protected Camera Camera { get; }

    protected ReflectionProbe Probe { get; }

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Material Unlit(Colour colour) => new(MaterialKind.Unlit) { Colour = colour };

    /// <summary>Red and green above blue and white.</summary>
    protected static Texture Quarters() => new(16, 16, [.. Enumerable.Range(0, 256).SelectMany(i => (i % 16 < 8, i < 128) switch
    {
        (true, true) => [255, 0, 0, 255],
        (false, true) => [0, 255, 0, 255],
        (true, false) => [0, 0, 255, 255],
        _ => new byte[] { 255, 255, 255, 255 },
    })]);

    /// <summary>The letters of the channels that are bright, such as "RG" for yellow and "" for black.</summary>
    protected static string Hue(Colour colour) =>
        (colour.R > 0.5f ? "R" : "") + (colour.G > 0.5f ? "G" : "") + (colour.B > 0.5f ? "B" : "");

    /// <summary>A square that faces the camera.</summary>
    protected MeshRenderer AddPanel(Material material, float z = 0, float size = 3)
    {
        MeshRenderer panel = Scene.Add("Panel").Add(new MeshRenderer { Mesh = Mesh.Square(), Materials = [material] });
        panel.Transform.Position = new Vector3(0, 0, z);
        panel.Transform.LocalScale = new Vector3(size);
        return panel;
    }

    protected DecalProjector AddDecal(Colour colour, float size = 1) => Scene.Add("Decal").Add(new DecalProjector
    {
        Material = new Material(MaterialKind.Decal) { Colour = colour, MainTexture = new Texture(1, 1, [255, 255, 255, 255]) },
        Size = new Vector3(size, size, 1),
    });

    /// <summary>The pixel at which a point of the plane z = 0 shows.</summary>
    protected Colour At(Texture picture, float x, float y)
    {
        Vector3 pixel = Camera.WorldToScreen(new Vector3(x, y, 0)) * Driver.Services.Screen.Scale;
        return picture[(int)pixel.X, (int)pixel.Y];
    }

    /// <summary>The <see cref="Hue"/> round the origin, in reading order.</summary>
    protected string[] QuarterHues(Texture picture) =>
        [Hue(At(picture, -0.3f, 0.3f)), Hue(At(picture, 0.3f, 0.3f)), Hue(At(picture, -0.3f, -0.3f)), Hue(At(picture, 0.3f, -0.3f))];

    /// <summary>Runs several frames on one device, for faults that lie in what it keeps between them.</summary>
    protected void OnOneDevice(Action<IGraphicsDevice> test) => GlThread.Run(Driver.Services.Screen, device =>
    {
        test(device);
        return true;
    });

    protected Texture Draw(IGraphicsDevice device)
    {
        device.Draw(Scene);
        return device.CaptureScreen();
    }
}
