/*
 * Checks that a back bumper light confirmed on Meridan is back after a restart, even if the folder
 * listing fails by then. The first run downloads, tries and confirms a light; the listing is then
 * changed and the game restarted. The second run must dress the hidden car from stored files and
 * say whether a retry is offered.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Tests.Catalogues;

public sealed class BumperLightTests : DownloadTest
{
    private const string Folder = "Meridan_BBumperLight";

    /// <summary>
    /// The names are served out of order, while the catalogue is expected to sort them by code.
    /// 5201 has a model of its own and 5202 just a picture.
    /// </summary>
    private static readonly (string Name, byte[] Bytes)[] Lights = [("5202.png", Picture), ("5201.png", Picture), ("5201.glb", Model)];

    public static TheoryData<string, bool> Failures => new()
    {
        // How the listing fails, and whether the lights can be fetched again.
        { "none", false },
        { "offline", false },
        { "500", true },
        { "404", false },
        { "html", true },
        { "hang up", true },
    };

    private BackBumperLightComponentsByCarHybrid Catalogue => Driver.Get<BackBumperLightComponentsByCarHybrid>();

    private SceneObject Anchor => Driver.Get<Customizer>()._Position.BBLightPositionByCar[1];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_fitted_light_comes_back_dressed_on_a_car_that_is_not_shown_whatever_the_listing_does_later(string failure, bool canRetry)
    {
        ServeFolder(Folder, Lights);
        StartGame();
        WaitForLights();
        Driver.Tap("NextCar");
        Driver.Tap("OpenParts");
        Driver.Wait(0.3f);
        Driver.ScrollTo("BBumperLightTab");
        Driver.Tap("BBumperLightTab");
        Assert.Equal(["5201", "5202"], Catalogue.BackBumperLightByCars[1]._BackBumperLight.Select(light => light.CodeNumber));
        Driver.Tap("5201Card");
        // The served model has a material without a texture, so there is nowhere to put the
        // picture of 5201.
        Assert.Equal(
            ["Could not find a suitable renderer with an existing _BaseMap texture on the model '5201(Clone)'."], Driver.Log.Warnings);
        Driver.Tap("5202Card");
        Driver.Tap("Confirm");

        if (failure == "offline")
            IsOnline = false;
        else if (failure != "none")
            Serve(ListingPath(Folder), Failing(failure));

        Driver.Restart();
        WaitForLights();

        BackBumperLight fitted = Catalogue.BackBumperLightByCars[1]._BackBumperLight.Single(light => light.CodeNumber == "5202");
        SceneObject part = Assert.Single(Anchor.Children);
        Assert.Equal("5202", PlacedPart.CodeOf(part));
        // The restart does not show Meridan, so the light is in place but not active in the scene.
        Assert.False(part.IsActiveInScene);
        Assert.Same(fitted.Texture, part.Find<MeshRenderer>(includeInactive: true)!.Materials[0]!.GetTexture(ShaderNames.BaseMap));
        Assert.Equal(canRetry, Catalogue.CanRetry);
        // The count spans both runs: one request per file means that the second run read them from
        // storage.
        Assert.All(Lights, file => Assert.Equal(1, Asked(FilePath(Folder, file.Name))));
        // The expected warning is 57 characters long, so whatever follows it is not compared;
        // another wording or car name needs another length.
        Assert.Equal(canRetry ? ["[BackBumperLight] Not every light of Meridan could be had"] : [], Driver.Log.Warnings.Select(line => line[..57]));
    }

    private static Microsoft.AspNetCore.Http.RequestDelegate Failing(string how) => how switch
    {
        "500" => Answers.Text("", 500),
        "404" => Answers.Text("", 404),
        "html" => Answers.Text("<html>Down for maintenance</html>"),
        _ => Answers.HangUp,
    };

    /// <summary>
    /// A panel that is missing does not count as hidden, so this also waits for it to exist.
    /// </summary>
    private void WaitForLights() => Driver.WaitUntil(() => !Catalogue.IsBuilding && Catalogue.LoadingPanel is { IsActive: false });
}
