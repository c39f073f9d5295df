/*
 * Follows the sticker download through three starts of the game: a first download with progress
 * rows, a silent offline load from disk, and a start whose stored folders were deleted, which must
 * offer the download again. The preference under StickersDownloadedKey is what the test waits for,
 * as it turns 1 when a download is complete. AssertListed then checks the five lists after each
 * stage, pairing them by position with the expected prefixes, least counts and extensions.
 */
using TuneBay.Game.Content;
using TuneBay.Game.Content.Stickers;
using TuneBay.Game.Shell;

namespace TuneBay.Game.Tests.Stickers;

/// <summary>The first download of the stickers from the demo shop, and the silent loads of later starts.</summary>
public sealed class StickerDownloadTests : StickerTest
{
    [Fact]
    public void The_first_download_fills_the_five_lists_which_later_starts_load_silently_even_offline()
    {
        Driver.Tap("OpenStickers");
        Driver.Wait(0.3f);
        Assert.True(Driver.Find("StickerDownload").IsActiveInScene);
        // The panel with the stickers stays hidden until there is something to list; the download
        // offer takes its place.
        Assert.False(Driver.Get<DownloadCoordinator>().stickersPanel!.IsActiveInScene);

        Driver.Tap("DownloadStickers");
        Assert.True(Driver.Get<DownloadCoordinator>().IsDownloading);
        // Read straight after the tap, with no step between, so the rows must be set to 0% by the
        // tap itself.
        Assert.All(StickerRows, row => Assert.Equal("0%", row.progressText!.Text));
        Driver.WaitUntil(() => Driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey) == 1);
        Assert.All(StickerRows, row => Assert.Equal("100%", row.progressText!.Text));
        // The flag is stored before the panel closes, so one more step is needed.
        Driver.Step();
        Assert.False(Driver.Get<DownloadCoordinator>().mainDownloadPanel!.IsActiveInScene);
        AssertListed();

        // The first card of each list shows its thumbnail and is named after its code.
        foreach ((string name, IReadOnlyList<StickerRecord> list) in Kinds.Zip(Lists))
        {
            Driver.Tap($"{name}Tab");
            Driver.Wait(0.1f);
            Assert.NotNull(Driver.Find($"{list[0].CodeNumber}Card").Get<ListCell>()!.iconImage!.Sprite);
        }

        // With no connection the lists can only be filled from what the first download stored.
        IsOnline = false;
        Driver.Restart();
        Driver.WaitUntil(() => Lists.All(list => list.Count > 0));
        Assert.False(Driver.Get<DownloadCoordinator>().mainDownloadPanel!.IsActiveInScene);
        AssertListed();

        // Stored stickers that have gone are offered again rather than leaving empty lists.
        Driver.Restart(_ =>
        {
            // Each kind has two folders, one for pictures and one for thumbnails: BlackSticker
            // gives BlackStickers and BlackStickerThumbs.
            foreach (string kind in (string[])["BlackSticker", "WhiteSticker", "ColorSticker", "ArmLogo", "WindshieldSticker"])
            {
                Directory.Delete(Driver.Services.Data.PathOf(kind + "s"), recursive: true);
                Directory.Delete(Driver.Services.Data.PathOf(kind + "Thumbs"), recursive: true);
            }
        });
        // Asks for the panel's own switch, not its state in the scene, because the sheet has not
        // been opened since the restart.
        Driver.WaitUntil(() => Driver.Get<DownloadCoordinator>().mainDownloadPanel!.IsActive);
        // The flag has to be taken back as well, or the next wait for 1 would end before anything
        // was downloaded.
        Assert.Equal(0, Driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey));
        Assert.False(Driver.Get<DownloadCoordinator>().IsCacheValid());
        IsOnline = true;
        Driver.Tap("OpenStickers");
        Driver.Wait(0.3f);
        Driver.Tap("DownloadStickers");
        Driver.WaitUntil(() => Driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey) == 1);
        AssertListed();
        Assert.True(Driver.Get<DownloadCoordinator>().IsCacheValid());
    }

    /// <summary>The catalogues in the order of their tabs.</summary>
    private static string[] Kinds => ["BlackStickers", "WhiteStickers", "ColorStickers", "ArmLogos", "WindshieldStickers"];

    private UIDownloadStatusItem[] StickerRows
    {
        get
        {
            DownloadCoordinator panel = Driver.Get<DownloadCoordinator>();
            return [panel.blackStickerStatusUI!, panel.whiteStickerStatusUI!, panel.colorStickerStatusUI!, panel.armLogoStatusUI!, panel.windshieldStickerStatusUI!];
        }
    }

    /// <summary>
    /// Keep this in the order of Kinds and of the expected table in AssertListed, since Zip pairs
    /// them by position and would otherwise match a list with another's name.
    /// </summary>
    private IReadOnlyList<StickerRecord>[] Lists =>
    [
        Driver.Get<BlackStickerComponents>().Records, Driver.Get<WhiteStickerComponents>().Records, Driver.Get<ColorStickerComponents>().Records,
        Driver.Get<BackArmLogoComponents>().Records, Driver.Get<WindshieldStickerComponents>().Records,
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
                // The record holds the path without the suffix; the stored file has ".encrypted"
                // after the picture's extension.
                Assert.True(File.Exists(sticker.MainTexturePath + ".encrypted"), sticker.MainTexturePath);
                Assert.True(sticker.width > 0 && sticker.height > 0 && sticker.Depth > 0, sticker.CodeNumber);
            });
            // Ordered by number, not as text, which would put BS12 before BS3.
            Assert.Equal(list.OrderBy(sticker => Number(sticker.CodeNumber)), list);
        }
    }

    /// <summary>
    /// Reads the first run of digits in a code, so "WSh2(1.1,0.165,0.3)" gives 2. A code without
    /// digits, or with a number beyond the range of int, throws and fails the test.
    /// </summary>
    private static int Number(string code) => int.Parse(new string([.. code.SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit)]), System.Globalization.CultureInfo.InvariantCulture);
}
