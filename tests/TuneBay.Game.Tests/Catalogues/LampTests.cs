using Microsoft.AspNetCore.Http;
using TuneBay.Engine.Graphics;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Tests.Catalogues;

public sealed class LampTests : DownloadTest
{
    private static readonly (string Name, byte[] Bytes)[] Thumbnails = [("3102_Thumb.png", Picture), ("3101_Thumb.png", Picture)];

    private static readonly (string Name, byte[] Bytes)[] Mains = [("3101.png", Picture), ("3102.png", Picture), ("3102.glb", Model)];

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

    private SceneObject Anchor => Driver.Get<Customizer>()._Position.FLightPositionByCar[0];

    [Fact]
    public void Headlights_downloaded_on_request_are_tried_reverted_fitted_and_back_after_a_restart_online_and_off()
    {
        ServeLamps();
        StartGame();
        SceneObject factory = Assert.Single(Anchor.Children);
        OpenHeadlights();
        Driver.Tap("DownloadFLight");
        WaitForDownload();

        Assert.Equal(["3101", "3102"], Catalogue.FrontLightByCars[0]._FrontLight.Select(light => light.CodeNumber));
        Assert.Equal(1, Driver.Services.Preferences.GetInt("FrontLightsDownloaded_Brisa"));
        Assert.Same(factory, Assert.Single(Anchor.Children));
        Driver.Tap("3101Card");
        Assert.Equal("Runtime_FL_HighRes_3101", ShownPicture().Name);
        Driver.Tap("Revert");
        Driver.Step();
        Assert.Same(factory, Assert.Single(Anchor.Children));
        Assert.True(factory.IsActive);

        Driver.Tap("3101Card");
        Driver.Tap("Confirm");
        Assert.Equal("3101", Driver.Services.Preferences.GetString("FLCode_Brisa"));
        foreach (bool online in new[] { true, false })
        {
            IsOnline = online;
            Driver.Restart();
            Driver.WaitUntil(() => Catalogue.IsPreloaded);

            Assert.Equal("3101", PlacedPart.CodeOf(Assert.Single(Anchor.Children)));
            Assert.Equal("Runtime_FL_HighRes_3101", ShownPicture().Name);
            Assert.Equal("3101", Driver.Find("PartsConfirm").Get<TuneBay.Game.Build.Confirm>()!.previouslySelectedFrontLight?.CodeNumber);
            OpenHeadlights();
            Assert.DoesNotContain(Driver.Scene.Objects(), shown => shown.Name == "FLightDownloadPanel");
        }

        Assert.All([.. Thumbnails.Select(file => FilePath("Brisa_FLight_Thumb", file.Name)), .. Mains.Select(file => FilePath("Brisa_FLight", file.Name))],
            path => Assert.Equal(1, Asked(path)));
    }

    [Fact]
    public void Fifty_previews_in_a_row_leave_one_full_size_picture()
    {
        ServeLamps();
        StartGame();
        OpenHeadlights();
        Driver.Tap("DownloadFLight");
        WaitForDownload();

        List<Texture> pictures = [];
        for (int preview = 0; preview < 50; preview++)
        {
            Driver.Tap("3101Card");
            pictures.Add(ShownPicture());
        }

        Driver.Step();
        Assert.Equal(49, pictures.Count(picture => picture.IsDestroyed));
        Assert.False(pictures[^1].IsDestroyed);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_download_that_cannot_have_everything_keeps_what_came_and_ends_in_retry(string what, string how)
    {
        ServeLamps();
        string path = what.Contains('.', StringComparison.Ordinal)
            ? FilePath(what.Contains("Thumb", StringComparison.Ordinal) ? "Brisa_FLight_Thumb" : "Brisa_FLight", what)
            : ListingPath(what);
        Serve(path, Failing(how));
        StartGame();
        OpenHeadlights();
        Driver.Tap("DownloadFLight");
        Driver.WaitUntil(() => Asked(path) >= 1);
        int frames = 0;
        Driver.WaitUntil(() =>
        {
            // A stalled request runs out of time now and then, however slow the machine.
            if (how == "stall" && frames++ % 120 == 0)
                Clock.Advance(TimeSpan.FromSeconds(31));

            return Driver.Scene.Objects().Any(shown => shown.Name == "DownloadFLight");
        });
        Assert.Equal(0, Driver.Services.Preferences.GetInt("FrontLightsDownloaded_Brisa"));
        Assert.True(Driver.Find("FLightDownloadPanel").IsActiveInScene);
        Driver.TakeErrors();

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
        Driver.Tap("OpenParts");
        Driver.Wait(0.3f);
        Driver.ScrollTo("BLightTab");
        Driver.Tap("BLightTab");
        Driver.Tap("DownloadBLight");
        Driver.WaitUntil(() => Driver.Services.Preferences.GetInt("BackLightsDownloaded_Brisa") == 1);
        Driver.Tap("4101Card");

        SceneObject tried = Driver.Get<Customizer>()._Position.BLightPositionByCar[0].Children[^1];
        Assert.Equal("4101", PlacedPart.CodeOf(tried));
        Assert.Null(tried.Find<MeshRenderer>()!.Materials[0]!.GetTexture(ShaderNames.BaseMap));
        Assert.Equal(["[Smart Render BL] Could not find any suitable material with a texture on custom model '4101(Clone)'"], Driver.Log.Warnings);
    }

    [Fact]
    public void Floor_mats_downloaded_on_one_car_serve_every_car_and_come_back_after_a_restart()
    {
        ServeFolder("Brisa_KafPoosh_Thumb", ("6101_Thumb.jpg", Picture), ("6102_Thumb.jpg", Picture));
        ServeFolder("Brisa_KafPoosh", ("6101.jpg", Picture), ("6102.jpg", Picture));
        StartGame();
        Driver.Tap("NextCar");
        OpenMats();
        Driver.Tap("DownloadKafPoosh");
        Driver.WaitUntil(() => Driver.Services.Preferences.GetInt("KafPooshDownloaded_Global") == 1);
        Driver.Tap("6102Card");
        Driver.Tap("Confirm");
        Driver.Tap("NextCar");
        Driver.WaitUntil(() => !Driver.Scene.Objects().Any(shown => shown.Name == "KafPooshDownloadPanel"));
        Driver.Restart();
        Driver.WaitUntil(() => Driver.Get<KafPooshComponentsByCarOnline>().IsPreloaded);

        Assert.All(Driver.Get<KafPooshComponentsByCarOnline>().KafPooshByCars, entry =>
            Assert.Equal(["6101", "6102"], entry._KafPoosh.Select(mat => mat.CodeNumber)));
        Assert.Equal("6102", PlacedPart.CodeOf(Driver.Get<Customizer>()._Position.KafPooshPositionByCar[1].Children.Single()));
        OpenMats();

        // The panel looks at what is stored on a worker, so it is given a few frames to come up if it were to.
        int frames = 0;
        Driver.WaitUntil(() => ++frames > 30);
        Assert.DoesNotContain(Driver.Scene.Objects(), shown => shown.Name == "KafPooshDownloadPanel");
        Assert.Equal(1, Driver.Services.Preferences.GetInt("KafPooshDownloaded_Global"));
    }

    [Fact]
    public void Opening_the_floor_mats_opens_the_doors()
    {
        StartGame();
        Driver.Tap("OpenParts");
        Driver.Wait(0.3f);
        Driver.ScrollTo("KafPooshTab");
        Driver.Tap("KafPooshTab");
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

    private void ServeLamps()
    {
        ServeFolder("Brisa_FLight_Thumb", Thumbnails);
        ServeFolder("Brisa_FLight", Mains);
    }

    private void OpenMats()
    {
        Driver.Tap("OpenParts");
        Driver.Wait(0.3f);
        Driver.ScrollTo("KafPooshTab");
        Driver.Tap("KafPooshTab");
    }

    private void OpenHeadlights()
    {
        Driver.Tap("OpenParts");
        Driver.Wait(0.3f);
        Driver.ScrollTo("FLightTab");
        Driver.Tap("FLightTab");
    }

    private void WaitForDownload() => Driver.WaitUntil(() => !Driver.Scene.Objects().Any(shown => shown.Name == "FLightDownloadPanel"));

    /// <summary>The picture on the lens of what the anchor holds last, once the full-size one has been read.</summary>
    private Texture ShownPicture()
    {
        Texture? Shown() => Anchor.Children[^1].Find<MeshRenderer>(includeInactive: true)?.Materials[0]?.GetTexture(ShaderNames.BaseMap);
        Driver.WaitUntil(() => Shown()?.Name.StartsWith("Runtime_FL_HighRes_", StringComparison.Ordinal) == true);
        return Shown()!;
    }
}
