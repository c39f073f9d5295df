/*
 * Runs the download against answers the tests serve themselves, so that faults and file names can
 * be chosen. Each test first serves all ten folders without files and then fills a few, starts the
 * game and downloads from the sheet. The first test meets a fault, checks that nothing is
 * remembered as complete, then retries; the second downloads twice and checks that records are
 * replaced, not added.
 */
using TuneBay.Game.Content.Stickers;
using TuneBay.Game.Shell;
using TuneBay.Game.Tests.Catalogues;

namespace TuneBay.Game.Tests.Stickers;

/// <summary>How a sticker download that meets a fault ends, and how the lists are merged and ordered.</summary>
public sealed class StickerRetryTests : DownloadTest
{
    private static readonly string[] Folders =
    [
        "BlackStickerThumbs", "BlackStickers", "WhiteStickerThumbs", "WhiteStickers", "ColorStickerThumbs", "ColorStickers",
        "ArmLogoThumbs", "ArmLogos", "WindshieldStickerThumbs", "WindshieldStickers",
    ];

    private DownloadCoordinator Coordinator => Driver.Get<DownloadCoordinator>();

    private BlackStickerComponents Black => Driver.Get<BlackStickerComponents>();

    [Theory]
    [InlineData("offline")]
    [InlineData("500")]
    public void A_download_that_met_a_fault_offers_retry_and_is_not_remembered_until_retry_has_everything(string failure)
    {
        // With a listing served for each folder, the fault chosen below is the only one the
        // download can meet.
        foreach (string folder in Folders)
            ServeFolder(folder);

        // Served out of order on purpose, with one number that is far above the largest int,
        // 2147483647.
        ServeFolder("BlackStickerThumbs", ("BS12_Thumb.png", Picture), ("BS3_Thumb.png", Picture), ("BS99999999999_Thumb.png", Picture), ("BS7_Thumb.png", Picture));
        ServeFolder("BlackStickers", ("BS12.png", Picture), ("BS3.png", Picture), ("BS99999999999.png", Picture), ("BS7.png", Picture));
        if (failure == "offline")
            IsOnline = false;
        else
            Serve(ListingPath("ArmLogos"), Answers.Text("", 500));

        StartGame();
        Driver.Tap("OpenStickers");
        Driver.Wait(0.3f);
        Driver.Tap("DownloadStickers");
        Driver.WaitUntil(() => !Coordinator.IsDownloading);
        // The fault's errors are expected, so they are taken out here; the check at the end then
        // sees only those logged during the retry.
        Driver.TakeErrors();

        Assert.True(Coordinator.retryText!.IsActiveInScene);
        Assert.Equal(0, Driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey));
        // Offline all five catalogues fail, while the 500 strikes only the arm logos.
        Assert.Equal(failure == "offline" ? 5 : 1, Coordinator.downloadStates.Values.Count(state => state == DownloadCoordinator.DownloadState.Failed));

        IsOnline = true;
        Serve(ListingPath("ArmLogos"), Answers.Text("""{"data":[]}"""));
        // The same button serves as retry.
        Driver.Tap("DownloadStickers");
        Driver.WaitUntil(() => Driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey) == 1);
        Driver.Step();

        Assert.False(Coordinator.mainDownloadPanel!.IsActiveInScene);
        Assert.True(Coordinator.stickersPanel!.IsActiveInScene);

        // A number too long to read goes last, and spoils nothing.
        Assert.Equal(["BS3", "BS7", "BS12", "BS99999999999"], Black.Records.Select(sticker => sticker.CodeNumber));
        Assert.EndsWith("BS3.png", Black.Records[0].MainTexturePath, StringComparison.Ordinal);
        // These names carry no size, so the record falls back to 0.5 by 0.5 and a depth of 1.
        Assert.Equal((0.5f, 0.5f, 1f), (Black.Records[0].width, Black.Records[0].height, Black.Records[0].Depth));
        Assert.Empty(Driver.TakeErrors());
    }

    [Fact]
    public void A_download_again_replaces_each_sticker_by_its_code()
    {
        foreach (string folder in Folders)
            ServeFolder(folder);

        ServeFolder("WindshieldStickerThumbs", ("WSh2(1.1,0.165,0.3)_Thumb.png", Picture), ("WSh1(1,0.2,0.3)_Thumb.png", Picture));
        StartGame();
        WindshieldStickerComponents banners = Driver.Get<WindshieldStickerComponents>();
        Driver.Tap("OpenStickers");
        Driver.Wait(0.3f);
        Driver.Tap("DownloadStickers");
        Driver.WaitUntil(() => Driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey) == 1);
        // Copied into a list of its own, so the refresh cannot change what is compared below.
        var first = banners.Records.ToList();

        Coordinator.RefreshStickers();
        Driver.WaitUntil(() => !Coordinator.IsDownloading);

        Assert.Equal(["WSh1(1,0.2,0.3)", "WSh2(1.1,0.165,0.3)"], banners.Records.Select(banner => banner.CodeNumber));
        // The codes are the same but the records are new objects.
        Assert.All(first.Zip(banners.Records), pair => Assert.NotSame(pair.First, pair.Second));
        // The brackets in the name give width, height and depth in that order.
        Assert.Equal((1.1f, 0.165f, 0.3f), (banners.Records[1].width, banners.Records[1].height, banners.Records[1].Depth));
        // The lookup by code ignores case.
        Assert.Same(banners.Records[1], banners.GetStickerByCode("wsh2(1.1,0.165,0.3)"));
    }
}
