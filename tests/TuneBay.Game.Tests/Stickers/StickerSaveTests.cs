using TuneBay.Desktop;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Game.Build;
using TuneBay.Game.Content;
using TuneBay.Game.Content.Stickers;
using TuneBay.Game.Shell;

namespace TuneBay.Game.Tests.Stickers;

/// <summary>The stickers of every car and their cart rows between visits, with the demo shop's stickers.</summary>
public sealed class StickerSaveTests : IDisposable
{
    private readonly BuiltInShop shop = new(new RecordingLog());
    private readonly GameDriver driver;
    private bool isOnline = true;

    public StickerSaveTests()
    {
        driver = GameDriver.StartGame(services => services with
        {
            Settings = shop.StandIn(services.Settings),
            Reachability = new Switch(() => isOnline),
        });
        driver.Tap("OpenStickers");
        driver.Wait(0.3f);
        driver.Tap("DownloadStickers");
        driver.WaitUntil(() => driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey) == 1);
        driver.Wait(0.3f);
    }

    private Confirm Stickers => driver.Find("StickerConfirm").Get<Confirm>()!;

    private SceneObject ClearPanel => driver.Scene.Objects(includeInactive: true).Single(found => found.Name == "ClearSavedPanel");

    private string SaveFile => driver.Services.Data.PathOf(StickerSaveAndLoad.FileName);

    public void Dispose()
    {
        driver.Dispose();
        shop.Dispose();
    }

    [Fact]
    public void Stickers_on_two_cars_with_their_buttons_and_rows_survive_a_restart_and_one_offline()
    {
        string black = driver.Get<BlackStickerComponents>().Records[0].CodeNumber;
        string banner = driver.Get<WindshieldStickerComponents>().Records[0].CodeNumber;
        Keep(black);
        Keep(black);
        driver.Tap("NextCar");
        driver.Wait(0.2f);
        driver.Tap("WindshieldStickersTab");
        driver.ScrollTo("FGlassPosPlace");
        driver.Tap("FGlassPosPlace");
        Keep(banner);
        string[] codes = [.. Stickers.CartListCodeNumber];
        Assert.Equal(3, codes.Length);

        foreach (bool online in new[] { true, false })
        {
            isOnline = online;
            driver.Restart();
            driver.WaitUntil(() => Stickers.savedList.Count == 3);

            Assert.Equal(codes, Stickers.CartListCodeNumber);
            Assert.Equal(3, Stickers.CartList.Children.Count);
            Assert.Equal(
                [$"{black}\n(W=50*H=50)cm\nWhite", $"{black}\n(W=50*H=50)cm\nWhite"],
                Decals("Brisa", "confirmedHoodPos").Select(PlacedPart.CodeOf));
            SceneObject kept = Assert.Single(Decals("Meridan", "confirmedFGlassPos"));
            Assert.Equal(banner, PlacedPart.CodeOf(kept));
            Texture picture = kept.Get<DecalProjector>()!.Material!.MainTexture!;
            Assert.StartsWith("Runtime_Windshield_HighRes_", picture.Name, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Kept_stickers_ride_on_the_driving_car_and_are_back_in_the_garage_with_their_rows_after_the_drive()
    {
        string black = driver.Get<BlackStickerComponents>().Records[0].CodeNumber;
        driver.ScrollTo("RedPreset");
        driver.Tap("RedPreset");
        Keep(black);
        driver.Tap("CloseStickersSheet");
        driver.Tap("Drive");
        driver.Wait(0.5f);
        driver.Tap("StartFreeDriving");
        driver.WaitUntil(() => driver.Scene.Name == Scenes.GameScenes.Driving);
        driver.Wait(2.1f);

        SceneObject car = driver.Get<Game.Driving.CarSpawner>().drivableCars.Single(found => found!.IsActive)!;
        SceneObject holder = car.SelfAndDescendants(includeInactive: true).Single(found => found.Name == "confirmedHoodPos" && found.Parent!.Name == "Brisa");
        DecalProjector decal = Assert.Single(holder.Children).Get<DecalProjector>()!;
        Assert.True(decal.Owner.IsActiveInScene);
        Assert.Equal(Colour.FromRgb(0xD62828), decal.Material!.Colour);
        Assert.StartsWith("Runtime_Sticker_HighRes_", decal.Material.MainTexture!.Name, StringComparison.Ordinal);

        driver.Tap("BackToGarage");
        driver.WaitUntil(() => driver.Scene.Name == Scenes.GameScenes.Garage);
        driver.WaitUntil(() => Stickers.savedList.Count == 1);
        Assert.Equal([$"{black}\n(W=50*H=50)cm\nRed"], Stickers.CartListCodeNumber);
        Assert.Single(Decals("Brisa", "confirmedHoodPos"));
    }

    [Fact]
    public void A_save_before_the_load_keeps_the_file_and_an_unreadable_file_is_set_aside()
    {
        Keep(driver.Get<BlackStickerComponents>().Records[0].CodeNumber);
        driver.Restart(scene => scene.Find<DownloadCoordinator>(includeInactive: true)!.stickerSaveAndLoad = null);
        byte[] saved = File.ReadAllBytes(SaveFile);
        driver.Restart();

        Assert.Equal(saved, File.ReadAllBytes(SaveFile));
        driver.WaitUntil(() => Stickers.savedList.Count == 1);

        driver.Restart(_ => File.WriteAllText(SaveFile, "{ not json"));
        driver.WaitUntil(() => driver.Log.Warnings.Any(line => line.StartsWith("Save file is corrupted", StringComparison.Ordinal)));
        driver.Restart();

        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SaveFile)!, StickerSaveAndLoad.FileName + "*"), path => path != SaveFile);
    }

    [Fact]
    public void A_code_in_the_file_that_is_no_plain_name_reads_no_file()
    {
        string code = driver.Get<BlackStickerComponents>().Records[0].CodeNumber;
        Keep(code);
        driver.Restart(_ => File.WriteAllText(
            SaveFile, File.ReadAllText(SaveFile).Replace($"\"codeNumber\": \"{code}\"", "\"codeNumber\": \"BS/../../x\"", StringComparison.Ordinal)));
        driver.WaitUntil(() => driver.Log.Warnings.Any(line => line.Contains("not found in any collection", StringComparison.Ordinal)));

        Assert.Contains(driver.Log.Warnings, line => line.Contains("is no plain name", StringComparison.Ordinal));
        Assert.Empty(Stickers.savedList);
    }

    [Fact]
    public void A_hologram_sticker_comes_back_as_foil_and_a_code_that_no_list_knows_offers_to_clear_the_save()
    {
        string black = driver.Get<BlackStickerComponents>().Records[0].CodeNumber;
        driver.ScrollTo("PrismPreset");
        driver.Tap("PrismPreset");
        Keep(black);
        driver.Restart();
        driver.WaitUntil(() => Stickers.savedList.Count == 1);
        Material foil = Assert.Single(Decals("Brisa", "confirmedHoodPos")).Get<DecalProjector>()!.Material!;
        Assert.Equal((1f, 7f, 1.15f), (foil.GetFloat(ShaderNames.Hologram), foil.GetFloat(ShaderNames.HologramDensity), foil.GetFloat(ShaderNames.HologramBrightness)));
        Assert.False(ClearPanel.IsActive);

        driver.Restart(_ => File.WriteAllText(SaveFile, File.ReadAllText(SaveFile).Replace(black, "BS0000999", StringComparison.Ordinal)));
        driver.Tap("OpenStickers");
        driver.WaitUntil(() => ClearPanel.IsActiveInScene);
        Assert.Empty(Stickers.savedList);
        Assert.Single(Stickers.CartList.Children);

        driver.Tap("ClearSavedStickers");
        driver.Step();
        Assert.False(File.Exists(SaveFile));
        Assert.Empty(Stickers.CartList.Children);
        Assert.Empty(Stickers.CartListCodeNumber);
        Assert.False(ClearPanel.IsActive);
        driver.Restart();
        Assert.Empty(Stickers.CartList.Children);
    }

    private IEnumerable<SceneObject> Decals(string car, string holder) =>
        driver.Scene.Objects(includeInactive: true).Single(found => found.Name == holder && found.Parent!.Name == car).Children;

    private void Keep(string code)
    {
        driver.Tap($"{code}Card");
        driver.WaitUntil(() => Stickers.HasPreview);
        driver.Tap("KeepSticker");
        driver.Step();
    }

    private sealed class Switch(Func<bool> isOnline) : Engine.Platform.IReachability
    {
        public bool IsOnline(string address) => isOnline();
    }
}
