/*
 * Follows headlights, tail lights and floor mats from download through trial, revert and
 * confirmation to the next start. A test says what the server holds, starts the game, opens a tab
 * and taps its download button, then waits for the panel to go or for the preference that marks
 * the download as complete. A tried part is read as the last child of its anchor, since it is
 * added after the fitted one. The properties look things up through the driver at each use, so
 * they follow a restart.
 */
using Microsoft.AspNetCore.Http;
using TuneBay.Engine.Graphics;
using TuneBay.Game.Build;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Tests.Catalogues;

public sealed class LampTests : DownloadTest
{
    /// <summary>
    /// Served in reverse order, while the catalogue must list 3101 before 3102.
    /// </summary>
    private static readonly (string Name, byte[] Bytes)[] Thumbnails = [("3102_Thumb.png", Picture), ("3101_Thumb.png", Picture)];

    /// <summary>
    /// 3101 is a picture alone and 3102 also has a model, so both ways of dressing a lamp are
    /// covered.
    /// </summary>
    private static readonly (string Name, byte[] Bytes)[] Mains = [("3101.png", Picture), ("3102.png", Picture), ("3102.glb", Model)];

    /// <summary>
    /// A value without a dot is a folder whose listing fails; one with a dot is a single file.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        // What fails, and how.
        { "Brisa_FLight_Thumb", "500" },
        { "Brisa_FLight_Thumb", "html" },
        { "Brisa_FLight", "hang up" },
        { "3101_Thumb.png", "break off" },
        { "3101.png", "500" },
        { "3102.glb", "stall" },
    };

    private FLComponentsByCar Catalogue => Driver.Get<FLComponentsByCar>();

    private Confirm Parts => Driver.Find("PartsConfirm").Get<Confirm>()!;

    private SceneObject Anchor => Driver.Get<Customizer>()._Position.FLightPositionByCar[0];

    [Fact]
    public void Headlights_downloaded_on_request_are_tried_reverted_fitted_and_back_after_a_restart_online_and_off()
    {
        ServeLamps();
        StartGame();
        SceneObject factory = Assert.Single(Anchor.Children);
        Open("FLight");
        Driver.Tap("DownloadFLight");
        WaitForDownload();

        Assert.Equal(["3101", "3102"], Catalogue.FrontLightByCars[0]._FrontLight.Select(light => light.CodeNumber));
        Assert.Equal(1, Driver.Services.Preferences.GetInt("FrontLightsDownloaded_Brisa"));
        // Downloading fills the catalogue but must leave the car as it was.
        Assert.Same(factory, Assert.Single(Anchor.Children));
        Driver.Tap("3101Card");
        Assert.Equal("Runtime_FL_HighRes_3101", ShownPicture().Name);
        Driver.Tap("Revert");
        Driver.Step();
        // Revert must bring back the very same factory object and switch it on again, not place a
        // copy.
        Assert.Same(factory, Assert.Single(Anchor.Children));
        Assert.True(factory.IsActive);

        Driver.Tap("3101Card");
        Driver.Tap("Confirm");
        Assert.Equal("3101", Driver.Services.Preferences.GetString("FLCode_Brisa"));
        // The light is restored twice, first with the network and then without it.
        foreach (bool online in new[] { true, false })
        {
            IsOnline = online;
            Driver.Restart();
            Driver.WaitUntil(() => Catalogue.IsPreloaded);

            Assert.Equal("3101", PlacedPart.CodeOf(Assert.Single(Anchor.Children)));
            Assert.Equal("Runtime_FL_HighRes_3101", ShownPicture().Name);
            // Confirm must also know the restored light as the current choice, beyond having it on
            // the anchor.
            Assert.Equal("3101", Parts.previouslySelectedFrontLight?.CodeNumber);
            Open("FLight");
            Assert.DoesNotContain(Driver.Scene.Objects(), shown => shown.Name == "FLightDownloadPanel");
        }

        // Each of the five files was asked for once over all three starts, so both restarts read
        // them from storage.
        Assert.All([.. Thumbnails.Select(file => FilePath("Brisa_FLight_Thumb", file.Name)), .. Mains.Select(file => FilePath("Brisa_FLight", file.Name))],
            path => Assert.Equal(1, Asked(path)));
    }

    [Fact]
    public void The_loading_panel_covers_the_garage_until_the_last_preload_has_put_back_what_was_stored()
    {
        ServeLamps();
        StartGame();
        Open("FLight");
        Driver.Tap("DownloadFLight");
        WaitForDownload();
        // The download has to be complete before this, as the new run is to preload what it
        // stored.
        Driver.Restart();

        // The stored headlights are still being read after the first frame.
        Assert.NotNull(Driver.Scene.Find("LoadingPanel"));
        Driver.WaitUntil(() => Driver.Scene.Find("LoadingPanel") is null);
        // The panel has just gone, so the preload must already be done, without a further wait.
        Assert.True(Catalogue.IsPreloaded);
        // The four lines must come in this order; lines with other prefixes are filtered out
        // first.
        Assert.Equal(
            ["[Preload] All cached data loaded.", "[Preload] Applying saved preferences...", "[Preload] All cached data loaded successfully.",
                "[LoadingManager] All preload tasks are complete."],
            Driver.Log.Infos.Where(line => line.StartsWith("[Preload]", StringComparison.Ordinal) || line.StartsWith("[LoadingManager]", StringComparison.Ordinal)));
    }

    [Fact]
    public void Fifty_previews_in_a_row_leave_one_full_size_picture()
    {
        ServeLamps();
        StartGame();
        Open("FLight");
        Driver.Tap("DownloadFLight");
        WaitForDownload();

        List<Texture> pictures = [];
        for (int preview = 0; preview < 50; preview++)
        {
            Driver.Tap("3101Card");
            // Waiting for the full-size picture before the next tap makes sure that each round has
            // loaded one to be released.
            pictures.Add(ShownPicture());
        }

        Driver.Step();
        // Of the 50 pictures the first 49 must be destroyed, leaving the one now shown.
        Assert.Equal(49, pictures.Count(picture => picture.IsDestroyed));
        Assert.False(pictures[^1].IsDestroyed);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_download_that_cannot_have_everything_keeps_what_came_and_ends_in_retry(string what, string how)
    {
        ServeLamps();
        // For example, "3101_Thumb.png" becomes a file in Brisa_FLight_Thumb, while "Brisa_FLight"
        // becomes the address of that folder's listing.
        string path = what.Contains('.', StringComparison.Ordinal)
            ? FilePath(what.Contains("Thumb", StringComparison.Ordinal) ? "Brisa_FLight_Thumb" : "Brisa_FLight", what)
            : ListingPath(what);
        // This must follow ServeLamps, because the last answer given for a path replaces the
        // earlier one.
        Serve(path, Failing(how));
        StartGame();
        Open("FLight");
        Driver.Tap("DownloadFLight");
        // The next wait looks for the button that was just tapped, so the service is first given
        // time to be asked.
        Driver.WaitUntil(() => Asked(path) >= 1);
        // Counts passes of the wait below, so for a stall the fake clock jumps 31 seconds on
        // passes 0, 120, 240 and so on.
        int frames = 0;
        Driver.WaitUntil(() =>
        {
            // A stalled request runs out of time now and then, however slow the machine.
            if (how == "stall" && frames++ % 120 == 0)
                Clock.Advance(TimeSpan.FromSeconds(31));

            return Driver.Scene.Objects().Any(shown => shown.Name == "DownloadFLight");
        });
        // The preference stays 0 after a partial download, and the panel stays up to offer the
        // rest.
        Assert.Equal(0, Driver.Services.Preferences.GetInt("FrontLightsDownloaded_Brisa"));
        Assert.True(Driver.Find("FLightDownloadPanel").IsActiveInScene);
        // Clears the errors logged by the failure, which are not checked here.
        Driver.TakeErrors();

        // Puts the good answers back over the failing one, so that the second tap can succeed.
        ServeLamps();
        Driver.Tap("DownloadFLight");
        WaitForDownload();
        Assert.Equal(1, Driver.Services.Preferences.GetInt("FrontLightsDownloaded_Brisa"));
        Assert.All(Catalogue.FrontLightByCars[0]._FrontLight, light => Assert.NotNull(light.Texture));
        Driver.Tap("3102Card");
        Assert.Equal("3102", PlacedPart.CodeOf(Anchor.Children[^1]));
    }

    [Fact]
    public void A_tail_light_with_a_model_of_its_own_but_no_picture_on_it_keeps_its_look_and_says_so()
    {
        ServeFolder("Brisa_BLight_Thumb", ("4101_Thumb.jpg", Picture));
        ServeFolder("Brisa_BLight", ("4101.jpg", Picture), ("4101.gltf", Model));
        StartGame();
        Open("BLight");
        Driver.Tap("DownloadBLight");
        Driver.WaitUntil(() => Driver.Services.Preferences.GetInt("BackLightsDownloaded_Brisa") == 1);
        Driver.Tap("4101Card");

        SceneObject tried = Driver.Get<Customizer>()._Position.BLightPositionByCar[0].Children[^1];
        Assert.Equal("4101", PlacedPart.CodeOf(tried));
        // The model's one material has no texture to replace, so the picture is not put on it and
        // a single warning is logged.
        Assert.Null(tried.Find<MeshRenderer>()!.Materials[0]!.GetTexture(ShaderNames.BaseMap));
        Assert.Equal(["[Smart Render BL] Could not find any suitable material with a texture on custom model '4101(Clone)'"], Driver.Log.Warnings);
    }

    /// <summary>
    /// Mats are marked by one global preference, unlike the lamps, whose keys end in the name of a
    /// car. The files come from Brisa's folders although the second car is shown during the
    /// download.
    /// </summary>
    [Fact]
    public void Floor_mats_downloaded_on_one_car_serve_every_car_and_come_back_after_a_restart()
    {
        ServeFolder("Brisa_KafPoosh_Thumb", ("6101_Thumb.jpg", Picture), ("6102_Thumb.jpg", Picture));
        ServeFolder("Brisa_KafPoosh", ("6101.jpg", Picture), ("6102.jpg", Picture));
        StartGame();
        Driver.Tap("NextCar");
        Open("KafPoosh");
        Driver.Tap("DownloadKafPoosh");
        Driver.WaitUntil(() => Driver.Services.Preferences.GetInt("KafPooshDownloaded_Global") == 1);
        Driver.Tap("6102Card");
        Driver.Tap("Confirm");
        Driver.Tap("NextCar");
        // The third car must lose its panel without a download of its own.
        Driver.WaitUntil(() => !Driver.Scene.Objects().Any(shown => shown.Name == "KafPooshDownloadPanel"));
        Driver.Restart();
        Driver.WaitUntil(() => Driver.Get<KafPooshComponentsByCarOnline>().IsPreloaded && Driver.Scene.Find("LoadingPanel") is null);

        Assert.All(Driver.Get<KafPooshComponentsByCarOnline>().KafPooshByCars, entry =>
            Assert.Equal(["6101", "6102"], entry._KafPoosh.Select(mat => mat.CodeNumber)));
        // Index 1 is the car that was shown when the mat was confirmed.
        Assert.Equal("6102", PlacedPart.CodeOf(Driver.Get<Customizer>()._Position.KafPooshPositionByCar[1].Children.Single()));
        Open("KafPoosh");

        // The panel looks at what is stored on a worker, so it is given a few frames to come up if it were to.
        int frames = 0;
        Driver.WaitUntil(() => ++frames > 30);
        Assert.DoesNotContain(Driver.Scene.Objects(), shown => shown.Name == "KafPooshDownloadPanel");
        Assert.Equal(1, Driver.Services.Preferences.GetInt("KafPooshDownloaded_Global"));
    }

    [Theory]
    [InlineData("FLight")]
    [InlineData("BLight")]
    [InlineData("KafPoosh")]
    public void A_tap_on_a_lamp_or_mat_for_a_car_without_its_anchor_offers_the_download_and_leaves_the_car_alone(string kind)
    {
        string code = ServeOne(kind);
        StartGame();
        Open(kind);
        Driver.Tap($"Download{kind}");
        Driver.WaitUntil(() => !Driver.Scene.Objects().Any(shown => shown.Name == $"{kind}DownloadPanel"));
        // Takes the place of the garage's own panel and starts hidden, so its being active later
        // proves that the download was offered.
        var offer = new SceneObject("Offer") { IsActive = false };
        Parts.carDownloadPanel = offer;

        SceneObject anchor = AnchorOf(kind);
        SceneObject fitted = Assert.Single(anchor.Children);
        // Switching the anchor off makes the car count as one without it; the fitted part is noted
        // beforehand for comparison.
        anchor.IsActive = false;
        Driver.Tap($"{code}Card");

        Assert.True(offer.IsActive);
        Assert.Same(fitted, Assert.Single(anchor.Children));
        Assert.False(Parts.HasPreview);
    }

    [Fact]
    public void Tail_lights_say_in_their_own_words_what_is_tried_reverted_kept_and_saved()
    {
        string code = ServeOne("BLight");
        StartGame();
        Open("BLight");
        Driver.Tap("DownloadBLight");
        Driver.WaitUntil(() => !Driver.Scene.Objects().Any(shown => shown.Name == "BLightDownloadPanel"));
        SceneObject anchor = AnchorOf("BLight");

        Driver.Tap($"{code}Card");
        // Revert logs the name of the picture it destroys, so the full-size one must be on the
        // part before the tap.
        Driver.WaitUntil(() => PictureOn(anchor.Children[^1])?.Name == $"Runtime_BL_HighRes_{code}");
        Driver.Tap("Revert");
        Driver.Step();
        // Skips to the first line about the position and takes four, so these must follow each
        // other with nothing between them.
        Assert.Equal(
            [$"BLightPosition: {anchor.Name} (SceneObject)", "BLightPosition activeSelf: True", "Previous bLightPos model activated",
                "InsObject destroyed based on the new condition."],
            Driver.Log.Infos.SkipWhile(line => !line.StartsWith("BLightPosition: ", StringComparison.Ordinal)).Take(4));
        Assert.Contains($"[Memory] Destroying old runtime BLight texture for this car: Runtime_BL_HighRes_{code}", Driver.Log.Infos);

        Driver.Tap($"{code}Card");
        Driver.Tap("Confirm");
        // Confirming must log these three lines and no others with the save prefix; the question
        // mark is matched as it stands.
        Assert.Equal(
            [$"[Save] Successfully confirmed and saved {code} for Brisa", $"[Save] Car 'Brisa' ? CodeNumber: '{code}'", "[Save] All BackLight preferences saved."],
            Driver.Log.Infos.Where(line => line.StartsWith("[Save] ", StringComparison.Ordinal)));
        Assert.DoesNotContain(Driver.Log.Infos, line => line.StartsWith("[Confirm] Initial selected", StringComparison.Ordinal));
    }

    [Fact]
    public void Opening_the_floor_mats_opens_the_doors()
    {
        // Nothing is served here, so every address answers 404 and the doors must open with the
        // tab, without waiting for a download.
        StartGame();
        Open("KafPoosh");
        Assert.True(Driver.Get<TuneBay.Game.Garage.Rig.CarDoorController>().areDoorsOpen);
    }

    private static RequestDelegate Failing(string how) => how switch
    {
        "500" => Answers.Text("", StatusCodes.Status500InternalServerError),
        "html" => Answers.Text("<html>Down for maintenance</html>"),
        "hang up" => Answers.HangUp,
        "break off" => Answers.BreakOff(Picture),
        _ => Answers.Stall,
    };

    /// <summary>Serves one lamp or mat, with its thumbnail and its full-size picture, for Brisa.</summary>
    /// <returns>Its code.</returns>
    private string ServeOne(string kind)
    {
        // Anything other than a headlight or tail light is served as a mat. For "BLight" the files
        // are 4101_Thumb.png and 4101.png.
        string code = kind switch { "FLight" => "3101", "BLight" => "4101", _ => "6101" };
        ServeFolder($"Brisa_{kind}_Thumb", ($"{code}_Thumb.png", Picture));
        ServeFolder($"Brisa_{kind}", ($"{code}.png", Picture));
        return code;
    }

    private SceneObject AnchorOf(string kind)
    {
        Position places = Driver.Get<Customizer>()._Position;
        // Index 0 is Brisa, the car on show when the game starts.
        return (kind switch { "FLight" => places.FLightPositionByCar, "BLight" => places.BLightPositionByCar, _ => places.KafPooshPositionByCar })[0];
    }

    private void Open(string kind)
    {
        Driver.Tap("OpenParts");
        Driver.Wait(0.3f);
        Driver.ScrollTo($"{kind}Tab");
        Driver.Tap($"{kind}Tab");
    }

    /// <summary>
    /// Can be called again in the middle of a test to replace failing answers with good ones.
    /// </summary>
    private void ServeLamps()
    {
        ServeFolder("Brisa_FLight_Thumb", Thumbnails);
        ServeFolder("Brisa_FLight", Mains);
    }



    /// <summary>
    /// Relies on the panel going away when everything has come; after a failed download it stays,
    /// so this wait would not end well.
    /// </summary>
    private void WaitForDownload() => Driver.WaitUntil(() => !Driver.Scene.Objects().Any(shown => shown.Name == "FLightDownloadPanel"));

    /// <summary>
    /// Looks at the first material of the first renderer, hidden ones included, and gives null if
    /// the renderer, the material or its texture is missing.
    /// </summary>
    private static Texture? PictureOn(SceneObject part) => part.Find<MeshRenderer>(includeInactive: true)?.Materials[0]?.GetTexture(ShaderNames.BaseMap);

    /// <summary>The picture on the lens of what the anchor holds last, once the full-size one has been read.</summary>
    private Texture ShownPicture()
    {
        // The full-size picture arrives after the tap, so the name prefix is awaited; the null
        // check has then been passed for the return below.
        Driver.WaitUntil(() => PictureOn(Anchor.Children[^1])?.Name.StartsWith("Runtime_FL_HighRes_", StringComparison.Ordinal) == true);
        return PictureOn(Anchor.Children[^1])!;
    }
}
