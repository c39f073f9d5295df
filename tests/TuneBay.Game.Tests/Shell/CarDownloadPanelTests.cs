/*
 * Follows the back-light panel of one car through restarts, with the content service on or off,
 * and checks how the downloaded flag, the stored pictures and the saved choice work together. The
 * garage tests set the flag in the callback of Restart, because the start acts on it. The last
 * test needs no garage and drives a progress row in a small scene of its own.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Shell;
using TuneBay.Game.Tests.Catalogues;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Game.Tests.Shell;

/// <summary>The panels that offer each car's lamps and mats, against the real garage and a content service on loopback.</summary>
public sealed class CarDownloadPanelTests : DownloadTest
{
    /// <summary>
    /// The preference kept for this car: 1 once its back lights are downloaded, 0 otherwise.
    /// </summary>
    private const string DownloadedKey = "BackLightsDownloaded_Brisa";

    private BackLightDownloadCoordinator Panel => Driver.Get<BackLightDownloadCoordinator>();

    private BLComponentsByCar Catalogue => Driver.Get<BLComponentsByCar>();

    [Fact]
    public void A_car_marked_as_downloaded_whose_listing_has_gone_is_offered_the_download_again()
    {
        // Offline from the first start, so no listing can have been stored and the flag set below
        // has nothing behind it.
        IsOnline = false;
        StartGame();
        Driver.Restart(scene => scene.Services.Preferences.SetInt(DownloadedKey, 1));
        Driver.WaitUntil(() => Panel.mainDownloadPanel!.IsActive);

        // The start has itself put the flag back from 1 to 0.
        Assert.Equal(0, Driver.Services.Preferences.GetInt(DownloadedKey));
        // The download text and the start button show while loading and retry stay hidden: the
        // panel offers a first attempt and reports no failed one.
        Assert.Equal((true, false, false, true), (Panel.downloadText!.IsActive, Panel.loadingPanel!.IsActive, Panel.retryText!.IsActive, Panel.startDownloadButton.Owner.IsActive));
    }

    [Fact]
    public void A_silent_load_builds_a_car_from_what_is_stored_and_puts_its_saved_choice_back_without_the_network()
    {
        // The file name carries the code number, so 4101.jpg and 4101_Thumb.jpg belong to the
        // light 4101.
        ServeFolder("Brisa_BLight_Thumb", ("4101_Thumb.jpg", Picture), ("4102_Thumb.jpg", Picture));
        ServeFolder("Brisa_BLight", ("4101.jpg", Picture), ("4102.jpg", Picture));
        StartGame();
        OpenPartsTab("BLight");
        Driver.Tap("DownloadBLight");
        Driver.WaitUntil(() => Driver.Services.Preferences.GetInt(DownloadedKey) == 1);
        // The second light is chosen, so that a load which merely fitted the first one would fail
        // below.
        Driver.Tap("4102Card");
        Driver.Tap("Confirm");

        // Without the flag the start builds nothing, and the panel offers the download.
        IsOnline = false;
        Driver.Restart(scene => scene.Services.Preferences.SetInt(DownloadedKey, 0));
        Driver.WaitUntil(() => Catalogue.IsPreloaded && Panel.mainDownloadPanel!.IsActive);
        Assert.Empty(Catalogue.BackLightByCars[0]._BackLight);

        Task loading = Panel.StartSilentLoadForCar(Catalogue.BackLightByCars[0]);
        // No frame has run since the call, so the panel must count as downloading by the time the
        // call returns its task.
        Assert.True(Panel.IsDownloading);
        Driver.WaitUntil(() => loading.IsCompleted);

        Assert.Equal(["4101", "4102"], Catalogue.BackLightByCars[0]._BackLight.Select(light => light.CodeNumber));
        SceneObject anchor = Driver.Get<Customizer>()._Position.BLightPositionByCar[0];
        // Exactly one child: the saved light is fitted once, with no tap after the restart.
        Assert.Equal("4102", PlacedPart.CodeOf(Assert.Single(anchor.Children)));
        Assert.False(Panel.IsDownloading);
        // A silent load fills the catalogue but leaves the flag as it was.
        Assert.Equal(0, Driver.Services.Preferences.GetInt(DownloadedKey));
    }

    [Fact]
    public void The_progress_row_rounds_half_to_even_and_fades_once_it_is_whole()
    {
        Label percent = Text("", default, default);
        // The same CanvasGroup goes to the row and onto its object, so the alpha read at the end
        // is that of the widget on screen.
        var row = new UIDownloadStatusItem { statusText = Text("Downloading", default, default), progressText = percent, canvasGroup = new CanvasGroup() };
        using GameDriver driver = GameDriver.Start(scene =>
            scene.Add(Widget("Screen", new Box(), Widget("Row", new Box(), percent.Owner).With(row.canvasGroup, row))).Add(new Canvas()));

        (float Progress, string Shown)[] steps = [(0.005f, "0%"), (0.015f, "2%"), (0.125f, "12%"), (0.375f, "38%"), (0.625f, "62%"), (0.995f, "100%")];
        // Each step lands on a half: 1.5 goes up to 2 and 37.5 to 38, but 0.5 goes down to 0, 12.5
        // to 12 and 62.5 to 62. Rounding halves up would show 1%, 13% and 63% instead.
        foreach ((float progress, string shown) in steps)
        {
            row.UpdateProgress(progress);
            Assert.Equal(shown, percent.Text);
        }

        driver.Wait(1);
        // At 0.995 the label already reads 100%, yet the row stays, because the fade depends on
        // the progress and not on the text.
        Assert.True(row.Owner.IsActive);
        row.UpdateProgress(1);
        // The fade takes several frames; 0.6 s is enough for it to reach zero and switch the row
        // off.
        driver.Wait(0.6f);
        Assert.False(row.Owner.IsActive);
        Assert.Equal(0, row.canvasGroup.Alpha);
    }
}
