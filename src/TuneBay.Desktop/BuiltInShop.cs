using System.Net.Sockets;
using TuneBay.DemoShop;
using TuneBay.DemoShop.Push;
using TuneBay.Engine.Platform;

namespace TuneBay.Desktop;

/// <summary>The demo shop, running inside the program with a key and a secret made for this run.</summary>
public sealed class BuiltInShop : IDisposable
{
    private const string UserAgent = "TuneBay";

    private readonly ShopCredentials credentials = ShopCredentials.CreateRandom();
    private readonly LoopbackServer server;

    /// <param name="contentFolder">What its content service serves: by default the folder "assets/content" beside the program.</param>
    /// <exception cref="StartupException">No port could be opened.</exception>
    public BuiltInShop(ILog log, string? contentFolder = null)
    {
        contentFolder ??= Path.Combine(AppContext.BaseDirectory, "assets", "content");
        try
        {
            server = Shop.Start(credentials, TimeProvider.System, Directory.Exists(contentFolder) ? contentFolder : null, UserAgent, Push);
        }
        catch (SocketException fault)
        {
            throw new StartupException($"TuneBay needs the setting ContentHost, as its demo shop cannot open a port ({fault.Message}).");
        }

        log.Info($"[DemoShop] ContentHost is not set, so the demo shop at {server.Address} stands in for every host.");
        server.Started.ContinueWith(
            start => log.Error($"[DemoShop] It could not start: {start.Exception}"), TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <summary>Its push feed, to which nobody publishes but a test.</summary>
    public PushFeed Push { get; } = new();

    /// <summary>The settings with this shop in the place of every host.</summary>
    public Settings StandIn(Settings given) => given with
    {
        ContentHost = server.Address,
        ContentUserAgent = UserAgent,
        ShopHost = server.Address,
        ShopApiKey = credentials.ApiKey,
        ShopApiSecret = credentials.ApiSecret,
        PushHost = server.Address,
    };

    public void Dispose() => server.Dispose();
}
