using CsCheck;
using Microsoft.Extensions.Time.Testing;
using TuneBay.Engine.Http;
using TuneBay.Engine.Storage;
using TuneBay.Engine.World;
using TuneBay.Game.Build;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content.Store;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Shell;
using TuneBay.Game.Shell.Music;

namespace TuneBay.Testing;

/// <summary>Damaged replies of the content service and of the shop, fed to the game over real sockets.</summary>
public static class MutantReplies
{
    private static readonly string[] Outcomes = ["OrderAccepted", "OrderFailed"];

    /// <summary>Each damaged reply is listed by every user of the store, and then listed again from the cache that it left.</summary>
    /// <returns>Each reply that made the store throw, or list a name that is not a plain file name.</returns>
    public static async Task<List<string>> Listings(int cases, ulong seed)
    {
        List<string> faults = [];
        using var server = new ScriptedServer();
        using var data = new TemporaryFolder();
        var services = TestServices.Create(data.Path) with { Settings = new() { ContentHost = server.Address } };
        StoreTraits[] users = [FileLoader.Traits, CatalogueStores.BackLights, CatalogueStores.Rims, CatalogueStores.BackBumperLights, MusicStore.Traits];
        Gen<Mutant> replies = Mutants.OfJson(
            ("rim listing", """{"data":["2101.glb","2101.jpg","2102.glb","2102.jpg"]}"""),
            ("sticker listing", """{"data":["BS01.png","BS02.png"],"error":""}"""),
            ("music listing", """{"data":["1.mp3","2.mp3","3.mp3"]}"""));
        foreach ((Mutant mutant, int index) in replies.Seeded(cases, seed).Select((mutant, index) => (mutant, index)))
        {
            server.Answer = Answers.Bytes(mutant.Bytes);
            var store = new ContentStore(services, users[index % users.Length], CancellationToken.None);
            string folder = $"Folder{index}";
            try
            {
                foreach (bool checkTime in new[] { true, false })
                {
                    Listing listing = await store.ListOrStoredAsync(folder, checkTime).WaitAsync(MutantFeeder.LongestRead);
                    if (listing.Names.FirstOrDefault(name => !FileNames.IsPlain(name)) is { } bad)
                        faults.Add($"{mutant} listed {bad}");

                    server.Answer = Answers.Text("", 500);
                }
            }
            catch (Exception fault)
            {
                faults.Add($"{mutant} threw {fault}");
            }
        }

        return faults;
    }

    /// <summary>Damaged replies of the shop, each to an order sent from the real garage's cart.</summary>
    /// <returns>Each reply that did not end in one plain outcome, or logged anything but a refusal.</returns>
    public static List<string> Orders(int cases, ulong seed)
    {
        List<string> faults = [];
        using var shop = new ScriptedServer();
        var clock = new FakeTimeProvider(DateTimeOffset.FromUnixTimeSeconds(1_700_000_000));
        using var driver = GameDriver.StartGame(services => services with
        {
            WallClock = clock,
            Http = new HttpService(clock),
            Settings = new() { ShopApiKey = "key", ShopApiSecret = "secret", ShopHost = shop.Address },
        });
        driver.Find("PartsConfirm").Get<Confirm>()!.AddCartRow(null, Item.Type.FrontBumper, "FB-02", CartPlacement.First);
        driver.Tap("OpenCart");
        driver.Wait(0.3f);

        var order = driver.Get<ButtonHandler>();
        foreach (Mutant mutant in Mutants.OfJson(("acceptance", """{"status":"success","redirect_url":"https://shop.example/cart?id=7"}""")).Seeded(cases, seed))
        {
            shop.Answer = Answers.Bytes(mutant.Bytes);
            driver.Wait(ButtonHandler.cooldownTime);
            driver.Tap("Order");
            driver.WaitUntil(() => !order.isSending);
            string[] shown = [.. Outcomes.Where(name => driver.Scene.Find(name) is not null)];
            string[] unexpected = [.. driver.TakeErrors().Where(error => !IsExpected(error))];
            if (shown.Length != 1 || unexpected.Length > 0)
                faults.Add($"{mutant} showed [{string.Join(", ", shown)}] and logged {string.Join('\n', unexpected)}");
        }

        return faults;
    }

    private static bool IsExpected(string error) =>
        error.StartsWith("JSON Parse Error: ", StringComparison.Ordinal) || error.StartsWith("[Order] The shop refused", StringComparison.Ordinal);
}
