using TuneBay.Engine.Platform;

namespace TuneBay.Game.Tests.Monkey;

/// <summary>
/// The window as a restless user handles it: dragged to any size, now and then minimised, and turned when the game asks, unless
/// the user holds it in place, as a maximised window is.
/// </summary>
/// <param name="drawEvery">How often the real renderer draws a frame into it, or 0 for never.</param>
internal sealed class MonkeyWindow(Random random, int drawEvery = 0) : IDisposable
{
    private const int SmallestSide = 180;
    private const int LargestSide = 2560;

    private Screen screen = new();
    private GlThreadDevice? device;

    /// <summary>Takes the screen of a new start of the game. Give it to the driver's swap.</summary>
    public Services Take(Services services)
    {
        screen = services.Screen;
        screen.OrientationChanged += Turn;
        if (drawEvery == 0)
            return services;

        device?.Dispose();
        device = new GlThreadDevice(screen, drawEvery);
        return services with { Graphics = device };
    }

    /// <returns>What was done.</returns>
    public string Resize()
    {
        Vector2 size = random.Next(4) switch
        {
            0 => Screen.DesignSize(screen.Orientation),
            1 => Screen.DesignSize(screen.Orientation) * 2,
            _ => new Vector2(random.Next(SmallestSide, LargestSide), random.Next(SmallestSide, LargestSide)),
        };
        screen.WindowSize = size;
        return $"resize to {size.X} x {size.Y}";
    }

    public bool IsVisible
    {
        get => screen.IsVisible;
        set => screen.IsVisible = value;
    }

    public void Dispose() => device?.Dispose();

    private void Turn(Orientation orientation)
    {
        if (random.Next(5) == 0)
            return;

        Vector2 size = screen.WindowSize;
        if (size.X > size.Y != (orientation == Orientation.Landscape))
            screen.WindowSize = new Vector2(size.Y, size.X);
    }
}
