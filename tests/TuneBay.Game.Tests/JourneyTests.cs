using TuneBay.Desktop;
using TuneBay.Engine.Graphics;
using TuneBay.Game.Build;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Content.Stickers;
using TuneBay.Game.Driving;
using TuneBay.Game.Garage.Finish;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Shell;
using TuneBay.Scenes;

namespace TuneBay.Game.Tests;

/// <summary>What a new user does on a first day, from an empty data folder, against the demo shop as the program runs it.</summary>
public sealed class JourneyTests : IDisposable
{
    private readonly BuiltInShop shop = new(new RecordingLog());
    private readonly GameDriver driver;
    private readonly List<string> warnings = [];

    public JourneyTests() => driver = GameDriver.StartGame(services => services with { Settings = shop.StandIn(services.Settings) });

    private Confirm Parts => driver.Find("PartsConfirm").Get<Confirm>()!;

    private Confirm Stickers => driver.Find("StickerConfirm").Get<Confirm>()!;

    private Position Places => driver.Get<Customizer>()._Position;

    public void Dispose()
    {
        driver.Dispose();
        shop.Dispose();
    }

    [Fact]
    public async Task A_first_day_in_the_garage_is_all_there_the_next_day()
    {
        // Downloads: the rims and bumper lights by themselves, the headlights and the stickers when asked.
        driver.WaitUntil(() => !driver.Get<RimComponentHybrid>().IsBuilding && !driver.Get<BackBumperLightComponentsByCarHybrid>().IsBuilding);
        OpenSheet("OpenParts");
        ScrollAndTap("FLightTab");
        driver.Tap("DownloadFLight");
        driver.WaitUntil(() => driver.Services.Preferences.GetInt("FrontLightsDownloaded_Brisa") == 1);
        OpenSheet("OpenStickers");
        driver.Tap("DownloadStickers");
        driver.WaitUntil(() => driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey) == 1);
        driver.Wait(0.3f);

        // Dressing: a downloaded headlight, a shipped spoiler and a downloaded rim.
        OpenSheet("OpenParts");
        ScrollAndTap("FLightTab");
        Fit("3102Card");
        ScrollAndTap("SpoilerTab");
        string spoiler = driver.Get<SpoilerComponentsByCarOffline>().Entries[0].Records[2].CodeNumber;
        Fit($"{spoiler}Card");
        OpenSheet("OpenWheels");
        ScrollAndTap("RimIraniTab");
        Fit("2103Card");

        // Paint, from the colour picker.
        OpenSheet("OpenPaint");
        MaterialState factory = Worn("Paint");
        driver.Tap("Result");
        MaterialState paint = Worn("Paint");
        Assert.NotEqual(factory, paint);

        // A sticker on the bonnet.
        OpenSheet("OpenStickers");
        string sticker = driver.Get<BlackStickerComponents>().Records[1].CodeNumber;
        driver.Tap($"{sticker}Card");
        driver.WaitUntil(() => Stickers.HasPreview);
        driver.Tap("KeepSticker");
        driver.Step();

        // The order reaches the shop, whose page lists what was sent.
        string[] cart = [.. Stickers.CartListCodeNumber, .. Parts.CartListCodeNumber];
        Assert.Equal(4, cart.Length);
        OpenSheet("OpenCart");
        Assert.Equal(4, Parts.CartList.Children.Count);
        driver.Wait(ButtonHandler.cooldownTime);
        driver.Tap("Order");
        driver.WaitUntil(() => !driver.Get<ButtonHandler>().isSending);
        Assert.NotNull(driver.Scene.Find("OrderAccepted"));
        string page = await Fetch(Assert.Single(((RecordingBrowser)driver.Services.Browser).Opened));
        Assert.Contains("The shop has received 4 items.", page);
        Assert.All(cart, label => Assert.Contains(System.Net.WebUtility.HtmlEncode(label), page));
        OpenSheet("OpenCart");

        // A photo.
        OpenSheet("OpenPhoto");
        driver.Tap("TakePhoto");
        driver.WaitUntil(() => driver.Log.Infos.Any(line => line.StartsWith("Screenshot saved to: ", StringComparison.Ordinal)));
        Assert.Single(Directory.GetFiles(driver.Services.Data.PathOf(Screenshots.FolderName), "*.png"));
        OpenSheet("OpenPhoto");

        // A drive in town, in what was fitted, and back.
        string[] dress = Dress();
        driver.Tap("Drive");
        driver.Wait(0.5f);
        driver.Tap("StartDriving");
        driver.WaitUntil(() => driver.Scene.Name == GameScenes.Driving);
        driver.Wait(2.1f);
        SceneObject driven = driver.Get<CarSpawner>().drivableCars.Single(car => car!.IsActive)!;
        Assert.Contains(spoiler, driven.SelfAndDescendants().Select(PlacedPart.CodeOf));
        driver.Tap("BackToGarage");
        driver.WaitUntil(() => driver.Scene.Name == GameScenes.Garage);
        WaitForGarage();
        Assert.Equal(dress, Dress());

        // The next day: the same dress, paint and stickers. The cart keeps the stickers, as the way out warns.
        TakeWarnings();
        driver.Restart();
        WaitForGarage();
        Assert.Equal(dress, Dress());
        Assert.Equal(paint, Worn("Paint"));
        Assert.Equal([sticker], driver.Find("confirmedHoodPos").Children.Select(PlacedPart.CodeOf).Select(code => code.Split('\n')[0]));
        Assert.Equal(cart[..1], Stickers.CartListCodeNumber);
        Assert.Empty(Parts.CartListCodeNumber);
        Assert.Single(Parts.CartList.Children);

        // Only the garage that came back from the drive says that it brought a second retry panel manager.
        TakeWarnings();
        Assert.Equal(["[ErrorManager] Duplicate instance detected. Destroying duplicate."], warnings);
    }

    private static async Task<string> Fetch(string address)
    {
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        return await browser.GetStringAsync(address, TestContext.Current.CancellationToken);
    }

    /// <summary>The codes of what the shown car wears: its headlights, its spoiler and the rims on its wheels.</summary>
    private string[] Dress() =>
    [
        .. Places.FLightPositionByCar[0].Children.Select(PlacedPart.CodeOf),
        .. driver.Get<SpoilerComponentsByCarOffline>().Entries[0].Mounts[0].Anchor!.Children.Select(PlacedPart.CodeOf),
        .. Places.RingPosition[..4].SelectMany(anchor => anchor.Children).Select(PlacedPart.CodeOf),
    ];

    private MaterialState Worn(string name) => MaterialState.Of(driver.Scene.Roots
        .SelectMany(root => root.FindAll<MeshRenderer>(includeInactive: true))
        .SelectMany(renderer => renderer.Materials)
        .First(material => material?.Name == name)!);

    private void TakeWarnings() => warnings.AddRange(driver.Log.Warnings);

    /// <summary>Until the downloaded parts and the stickers are back on the car.</summary>
    private void WaitForGarage()
    {
        driver.WaitUntil(() => driver.Get<FLComponentsByCar>().IsPreloaded && Stickers.savedList.Count == 1);
        driver.WaitUntil(() => !driver.Get<RimComponentHybrid>().IsBuilding);
        driver.Step(2);
    }

    private void OpenSheet(string opener)
    {
        driver.Tap(opener);
        driver.Wait(0.3f);
    }

    private void ScrollAndTap(string control)
    {
        driver.ScrollTo(control);
        driver.Tap(control);
    }

    private void Fit(string card)
    {
        ScrollAndTap(card);
        driver.WaitUntil(() => Parts.HasPreview);
        driver.Tap("Confirm");
    }
}
