using System.Collections.Concurrent;
using TuneBay.Desktop.Video;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Platform;
using TuneBay.Rendering;

namespace TuneBay.Testing;

/// <summary>An OpenGL context belongs to one thread and tests run on many, so all their drawing takes turns on this one.</summary>
public static class GlThread
{
    private static readonly BlockingCollection<Task> Waiting = [];
    private static readonly Lazy<GlWindow> Context = new(GlWindow.OpenOffscreen);

    static GlThread() => new Thread(Serve) { IsBackground = true, Name = "OpenGL" }.Start();

    /// <summary>The driver's scene as the real renderer draws it now, interface and all.</summary>
    public static Texture Capture(this GameDriver driver) => Run(driver.Services.Screen, device =>
    {
        device.Quality = driver.Services.Graphics.Quality;
        device.MipmapLimit = driver.Services.Graphics.MipmapLimit;
        device.Draw(driver.Scene);
        return device.CaptureScreen();
    });

    /// <summary>Lends <paramref name="work"/> a new off-screen device and waits for it. What it throws comes out here.</summary>
    public static T Run<T>(Screen screen, Func<IGraphicsDevice, T> work) => OnThread(() =>
    {
        using var device = new GlGraphicsDevice(GlWindow.GetProcAddress, screen, presents: false);
        return work(device);
    });

    /// <summary>Runs <paramref name="work"/> with the context current, and waits for it. What it throws comes out here.</summary>
    internal static T OnThread<T>(Func<T> work)
    {
        var task = new Task<T>(() =>
        {
            _ = Context.Value;
            return work();
        });
        Waiting.Add(task);
        return task.GetAwaiter().GetResult();
    }

    private static void Serve()
    {
        foreach (Task task in Waiting.GetConsumingEnumerable())
            task.RunSynchronously();
    }
}
