/*
 * Runs the game against the built-in shop, which serves a temporary folder of small pictures and
 * one model. The constructor fills the folder, starts the shop on it and passes the shop's
 * settings to the game. The test then waits for the rims, downloads the headlights by hand and
 * checks both catalogues.
 */
using TuneBay.Desktop;
using TuneBay.Game.Catalogues;

namespace TuneBay.Game.Tests.Catalogues;

/// <summary>The catalogues against the demo shop's content service, as the program runs it when no host is set.</summary>
public sealed class DemoShopCatalogueTests : IDisposable
{
    private readonly TemporaryFolder content = new();
    private readonly BuiltInShop shop;
    private readonly GameDriver driver;

    public DemoShopCatalogueTests()
    {
        Put("RimIrani/2101.jpg", DownloadTestFiles.Picture);
        Put("RimIrani/2101.glb", DownloadTestFiles.Model);
        Put("Brisa_FLight_Thumb/3101_Thumb.png", DownloadTestFiles.Picture);
        Put("Brisa_FLight/3101.png", DownloadTestFiles.Picture);
        shop = new BuiltInShop(new RecordingLog(), content.Path);
        driver = GameDriver.StartGame(services => services with { Settings = shop.StandIn(services.Settings) });
    }

    /// <summary>
    /// The game goes first, then the shop it talks to, and last the folder that the shop serves.
    /// </summary>
    public void Dispose()
    {
        driver.Dispose();
        shop.Dispose();
        content.Dispose();
    }

    [Fact]
    public void Rims_and_lights_come_over_the_wire_from_the_demo_shop()
    {
        var rims = driver.Get<RimComponentHybrid>();
        driver.WaitUntil(() => !rims.IsBuilding);
        driver.Tap("OpenParts");
        driver.Wait(0.3f);
        driver.ScrollTo("FLightTab");
        driver.Tap("FLightTab");
        driver.Tap("DownloadFLight");
        driver.WaitUntil(() => driver.Services.Preferences.GetInt("FrontLightsDownloaded_Brisa") == 1);

        // 2101.jpg and 2101.glb share a code, so they must make one rim with a model, not two.
        Assert.NotNull(Assert.Single(rims.Rims[0].RimsByFolder).Model);
        Assert.False(rims.CanRetry);
        FrontLight light = Assert.Single(driver.Get<FLComponentsByCar>().FrontLightByCars[0]._FrontLight);
        Assert.True(File.Exists(light.MainTexturePath));
    }

    private void Put(string path, byte[] bytes)
    {
        // Writing a file does not create its folder, so one such as RimIrani is made first.
        Directory.CreateDirectory(Path.GetDirectoryName(content.PathOf(path))!);
        File.WriteAllBytes(content.PathOf(path), bytes);
    }
}
