using TuneBay.Desktop;
using TuneBay.Game.Build;
using TuneBay.Game.Shell;

namespace TuneBay.Game.Tests.Stickers;

/// <summary>A test in the real garage with the demo shop's stickers, which can be fetched and then come and go offline.</summary>
public abstract class StickerTest : IDisposable
{
    private readonly BuiltInShop shop = new(new RecordingLog());

    protected StickerTest() => Driver = GameDriver.StartGame(services => services with
    {
        Settings = shop.StandIn(services.Settings),
        Reachability = new Switch(() => IsOnline),
    });

    protected GameDriver Driver { get; }

    protected bool IsOnline { get; set; } = true;

    protected Confirm Stickers => Driver.Find("StickerConfirm").Get<Confirm>()!;

    public void Dispose()
    {
        Driver.Dispose();
        shop.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Fetches the five catalogues from the Stickers sheet, which stays open.</summary>
    protected void DownloadStickers()
    {
        Driver.Tap("OpenStickers");
        Driver.Wait(0.3f);
        Driver.Tap("DownloadStickers");
        Driver.WaitUntil(() => Driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey) == 1);
        Driver.Wait(0.3f);
    }

    protected void TryOn(string code)
    {
        Driver.Tap($"{code}Card");
        Driver.WaitUntil(() => Stickers.HasPreview);
    }

    protected void Keep(string code)
    {
        TryOn(code);
        Driver.Tap("KeepSticker");
        Driver.Step();
    }

    private sealed class Switch(Func<bool> isOnline) : Engine.Platform.IReachability
    {
        public bool IsOnline(string address) => isOnline();
    }
}
