using TuneBay.Desktop;
using TuneBay.Engine.Platform;

namespace TuneBay.Benchmarks;

/// <summary>
/// The real game against the demo shop on loopback, as the program runs it when no host is set, stepped by the test driver.
/// Its screen takes the shape of its orientation, as the window does: 540 x 960, or 960 x 540.
/// </summary>
internal sealed class Game : IDisposable
{
    private readonly BuiltInShop shop;

    /// <param name="drawing">How the frames are drawn from the first on.</param>
    /// <param name="content">What the shop serves, if not the shipped content.</param>
    /// <param name="swap">Replaces more of the services.</param>
    public Game(Drawing drawing = Drawing.Nothing, string? content = null, Func<Services, Services>? swap = null)
    {
        shop = new BuiltInShop(new RecordingLog(), content);
        Screen screen = new();
        screen.OrientationChanged += orientation => screen.WindowSize = Screen.DesignSize(orientation);
        Devices = new Devices(screen) { Drawing = drawing };
        Driver = GameDriver.StartGame(services =>
        {
            services = services with { Screen = screen, Graphics = Devices, Settings = shop.StandIn(services.Settings) };
            return swap?.Invoke(services) ?? services;
        });
    }

    public GameDriver Driver { get; }

    /// <summary>A measurement switches them between frames.</summary>
    public Devices Devices { get; }

    public void Dispose()
    {
        Driver.Dispose();
        Devices.Dispose();
        shop.Dispose();
    }
}
