/*
 * Builds the services the engine needs, hands them to a GameHost and drives it with a FrameLoop
 * until the game ends. Run does the wiring in an order that matters, since later objects take
 * earlier ones, and Play owns the running game and its shutdown. What Run declares with using is
 * released in reverse order after Play has returned or thrown, so the host shuts down while the
 * window, graphics and sound still exist.
 */
using TuneBay.Desktop.Audio;
using TuneBay.Desktop.Platform;
using TuneBay.Desktop.Video;
using TuneBay.Engine;
using TuneBay.Engine.Assets;
using TuneBay.Engine.Audio;
using TuneBay.Engine.Http;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Push;
using TuneBay.Engine.Storage;
using TuneBay.Rendering;
using TuneBay.Scenes;

namespace TuneBay.Desktop;

/// <summary>Puts the game together from this machine's window, sound device and folders, and runs it.</summary>
internal static class DesktopGame
{
    public static void Run(ILog log, QuitSignals signals)
    {
        var assets = new AssetLibrary(Path.Combine(AppContext.BaseDirectory, "assets"));
        // On the workers while the window, the shop and the device get ready.
        Task<SceneAssets?> preloading = GameScenes.PreloadFirst(assets);
        Settings settings = SettingsReader.Read(AppContext.BaseDirectory, log);
        // An empty ContentHost alone selects the demo; a ShopHost or PushHost given without it is
        // replaced by StandIn below.
        bool isDemo = settings.ContentHost.Length == 0;
        string dataFolder = UserFolders.Data(isDemo);
        StartupProfile.Begin(dataFolder);
        var screen = new Screen();
        using var window = new GameWindow(screen);

        using BuiltInShop? demoShop = isDemo ? new BuiltInShop(log) : null;
        var data = new DataFolder(dataFolder, log);
        var installation = new Installation(DeviceIdentifier.Find(MachineIdentity.Find(), data, log), AppVersion());
        log.Info($"{installation} keeps its data in {data.Root}");

        using var graphics = new GlGraphicsDevice(GlWindow.GetProcAddress, screen, presents: true);
        // Declared before the sound device and so disposed after it, because the device's audio
        // callback calls Mix until its stream is destroyed.
        using var mixer = new Mixer(log);
        using SoundDevice? soundDevice = SoundDevice.TryOpen(mixer, log);
        using var http = new HttpService(TimeProvider.System);
        // Must come before the push client and the services, which take their addresses and keys
        // from the replaced settings.
        settings = demoShop?.StandIn(settings) ?? settings;
        using var push = new FeedPushClient(settings.PushHost, log, TimeProvider.System);
        var services = new Services
        {
            Log = log,
            Assets = assets,
            Screen = screen,
            Graphics = graphics,
            Mixer = mixer,
            AudioOutput = soundDevice ?? (IAudioOutput)new SilentOutput(mixer),
            Data = data,
            Preferences = new Preferences(data, log),
            Browser = new SystemBrowser(),
            Gallery = new FolderGallery(UserFolders.Pictures()),
            Http = http,
            Push = push,
            Reachability = new NetworkReachability(),
            WallClock = TimeProvider.System,
            Installation = installation,
            Settings = settings,
        };

        Play(new GameHost(services, GameScenes.Builders), window, signals, preloading);
    }

    /// <param name="preloading">The first scene's large files, held until its build has them.</param>
    private static void Play(GameHost host, GameWindow window, QuitSignals signals, Task<SceneAssets?> preloading)
    {
        try
        {
            host.LoadScene(GameScenes.Garage);
            // The continuation's closure is what keeps the files reachable. It runs after a failed
            // build too, and then lets them go.
            _ = host.SceneBuilt.ContinueWith(_ => GC.KeepAlive(preloading), TaskScheduler.Default);
            new FrameLoop(host, window).Run(signals);
        }
        finally
        {
            // Also after a failure, so that a scene that cannot be loaded does not cost the user their choices.
            host.Shutdown();
        }
    }

    private static string AppVersion() => typeof(DesktopGame).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
