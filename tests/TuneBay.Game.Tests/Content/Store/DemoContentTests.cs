/*
 * Runs the content store against the built-in shop over real requests, from listing a folder to
 * loading a picture. The constructor fills a temporary folder, starts the shop on it and points
 * the game's settings at the shop, so the three must be set up in that order and are disposed in
 * reverse.
 */
using TuneBay.Desktop;
using TuneBay.Engine.Import;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Tests.Content.Store;

/// <summary>The store against the demo shop's content service, as the program runs it when no host is set.</summary>
public sealed class DemoContentTests : IDisposable
{
    private readonly TemporaryFolder content = new();
    private readonly BuiltInShop shop;
    private readonly GameDriver driver;

    public DemoContentTests()
    {
        Directory.CreateDirectory(content.PathOf("Black Stickers"));
        // The spaces and brackets in the names show that a path survives being escaped in a
        // request and read back by the shop.
        File.WriteAllBytes(content.PathOf("Black Stickers/1 (a).png"), Images.EncodePng(new Engine.Graphics.Texture(2, 2)));
        shop = new BuiltInShop(new RecordingLog(), content.Path);
        driver = GameDriver.Start(_ => { }, services => services with { Settings = shop.StandIn(services.Settings) });
    }

    public void Dispose()
    {
        driver.Dispose();
        shop.Dispose();
        content.Dispose();
    }

    [Fact]
    public async Task A_folder_is_listed_fetched_and_loaded_over_the_wire()
    {
        var stickers = new ContentStore(driver.Services, FileLoader.Traits, CancellationToken.None);
        var lights = new ContentStore(driver.Services, CatalogueStores.BackLights, CancellationToken.None);

        Assert.Equal(["1 (a).png"], (await stickers.ListAsync("Black Stickers", checkTime: true)).Names);
        // Null means that the fetch met no fault. The file is then on disk, which the load on the
        // next line depends on.
        Assert.Null(await stickers.FetchMissingAsync("Black Stickers", "1 (a).png", StoredForm.AsServed));
        Assert.NotNull(await stickers.LoadTextureAsync(stickers.StoredPath("Black Stickers", "1 (a).png")));
        // A folder the shop does not have gives a fault rather than an exception, logged under the
        // prefix of the store's own traits.
        Assert.Equal(FaultKind.NotFound, (await lights.ListAsync("Missing", checkTime: true)).Fault!.Kind);
        Assert.Equal(["[BackLight API] Request failed: HTTP 404 Not Found"], driver.TakeErrors());
    }
}
