using TuneBay.Desktop;
using TuneBay.Game.Content;
using TuneBay.Game.Content.Stickers;
using TuneBay.Game.Shell;

namespace TuneBay.Game.Tests.Stickers;

/// <summary>The first download of the stickers from the demo shop, and the silent loads of later starts.</summary>
public sealed class StickerDownloadTests : IDisposable
{
    private readonly BuiltInShop shop = new(new RecordingLog());
    private readonly GameDriver driver;
    private bool isOnline = true;

    public StickerDownloadTests() => driver = GameDriver.StartGame(services => services with
    {
        Settings = shop.StandIn(services.Settings),
        Reachability = new Switch(() => isOnline),
    });

    public void Dispose()
    {
        driver.Dispose();
        shop.Dispose();
    }

    [Fact]
    public void The_first_download_fills_the_five_lists_which_later_starts_load_silently_even_offline()
    {
        driver.Tap("OpenStickers");
        driver.Wait(0.3f);
        Assert.True(driver.Find("StickerDownload").IsActiveInScene);
        Assert.False(driver.Get<DownloadCoordinator>().stickersPanel!.IsActiveInScene);

        driver.Tap("DownloadStickers");
        Assert.True(driver.Get<DownloadCoordinator>().IsDownloading);
        Assert.All(StickerRows, row => Assert.Equal("0%", row.progressText!.Text));
        driver.WaitUntil(() => driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey) == 1);
        Assert.All(StickerRows, row => Assert.Equal("100%", row.progressText!.Text));
        driver.Step();
        Assert.False(driver.Get<DownloadCoordinator>().mainDownloadPanel!.IsActiveInScene);
        AssertListed();

        // The first card of each list shows its thumbnail and is named after its code.
        foreach ((string name, IReadOnlyList<StickerRecord> list) in Kinds.Zip(Lists))
        {
            driver.Tap($"{name}Tab");
            driver.Wait(0.1f);
            Assert.NotNull(driver.Find($"{list[0].CodeNumber}Card").Get<ListCell>()!.iconImage!.Sprite);
        }

        isOnline = false;
        driver.Restart();
        driver.WaitUntil(() => Lists.All(list => list.Count > 0));
        Assert.False(driver.Get<DownloadCoordinator>().mainDownloadPanel!.IsActiveInScene);
        AssertListed();
    }

    /// <summary>The catalogues in the order of their tabs.</summary>
    private static string[] Kinds => ["BlackStickers", "WhiteStickers", "ColorStickers", "ArmLogos", "WindshieldStickers"];

    private UIDownloadStatusItem[] StickerRows
    {
        get
        {
            DownloadCoordinator panel = driver.Get<DownloadCoordinator>();
            return [panel.blackStickerStatusUI!, panel.whiteStickerStatusUI!, panel.colorStickerStatusUI!, panel.armLogoStatusUI!, panel.windshieldStickerStatusUI!];
        }
    }

    private IReadOnlyList<StickerRecord>[] Lists =>
    [
        driver.Get<BlackStickerComponents>().Records, driver.Get<WhiteStickerComponents>().Records, driver.Get<ColorStickerComponents>().Records,
        driver.Get<BackArmLogoComponents>().Records, driver.Get<WindshieldStickerComponents>().Records,
    ];

    /// <summary>Each list holds the demo shop's stickers in the order of their numbers, each with its size and full-size picture.</summary>
    private void AssertListed()
    {
        (string Prefix, int Least, string Extension)[] expected = [("BS", 12, ".png"), ("RS", 12, ".jpg"), ("CS", 12, ".png"), ("AL", 6, ".png"), ("WSh", 6, ".jpg")];
        foreach (((string prefix, int least, string extension), IReadOnlyList<StickerRecord> list) in expected.Zip(Lists))
        {
            Assert.True(list.Count >= least, $"{prefix}: {list.Count}");
            Assert.All(list, sticker =>
            {
                Assert.StartsWith(prefix, sticker.CodeNumber, StringComparison.Ordinal);
                Assert.EndsWith(sticker.CodeNumber + extension, sticker.MainTexturePath, StringComparison.Ordinal);
                Assert.True(File.Exists(sticker.MainTexturePath + ".encrypted"), sticker.MainTexturePath);
                Assert.True(sticker.width > 0 && sticker.height > 0 && sticker.Depth > 0, sticker.CodeNumber);
            });
            Assert.Equal(list.OrderBy(sticker => Number(sticker.CodeNumber)), list);
        }
    }

    private static int Number(string code) => int.Parse(new string([.. code.SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit)]), System.Globalization.CultureInfo.InvariantCulture);

    private sealed class Switch(Func<bool> isOnline) : Engine.Platform.IReachability
    {
        public bool IsOnline(string address) => isOnline();
    }
}
