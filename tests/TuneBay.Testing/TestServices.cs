using TuneBay.Desktop.Platform;
using TuneBay.Engine.Assets;
using TuneBay.Engine.Audio;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Http;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Storage;

namespace TuneBay.Testing;

public static class TestServices
{
    /// <summary>Shared, so that a test finds most files still decoded by the one before it.</summary>
    private static readonly AssetLibrary ShippedAssets = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>
    /// Real storage and a real mixer, with a <see cref="RecordingLog"/>, a <see cref="RecordingBrowser"/> and a
    /// <see cref="ScriptedPushClient"/>, always online.
    /// The gallery is "Pictures" inside the data folder. Swap any other piece with a <c>with</c> expression.
    /// </summary>
    /// <param name="graphics">By default a device that draws nothing.</param>
    /// <param name="screen">The screen that <paramref name="graphics"/> was made for.</param>
    public static Services Create(string dataFolder, IGraphicsDevice? graphics = null, Screen? screen = null)
    {
        var log = new RecordingLog();
        var data = new DataFolder(dataFolder, log);
        var mixer = new Mixer(log);
        return new Services
        {
            Log = log,
            Assets = ShippedAssets,
            Screen = screen ?? new Screen(),
            Graphics = graphics ?? new BlindGraphicsDevice(),
            Mixer = mixer,
            AudioOutput = new SilentOutput(mixer),
            Data = data,
            Preferences = new Preferences(data, log),
            Browser = new RecordingBrowser(),
            Gallery = new FolderGallery(data.PathOf("Pictures")),
            Http = new HttpService(TimeProvider.System),
            Push = new ScriptedPushClient(),
            Reachability = new AlwaysOnline(),
            WallClock = TimeProvider.System,
            Installation = new Installation("test-device", "1.0.0"),
            Settings = new Settings(),
        };
    }

    private sealed class AlwaysOnline : IReachability
    {
        public bool IsOnline(string address) => true;
    }
}
