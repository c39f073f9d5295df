using System.Text.Json.Nodes;
using TuneBay.Desktop;
using TuneBay.Engine.Graphics;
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

    [Theory]
    [InlineData("position", "x", "1e39")]
    [InlineData("rotation", "w", "-3.5e38")]
    [InlineData(null, "width", "1e39")]
    public void A_sticker_with_a_number_out_of_range_sets_the_file_aside_before_it_can_spoil_a_save(string? inside, string member, string number)
    {
        Keep(driver.Get<BlackStickerComponents>().Records[0].CodeNumber);
        driver.Restart(whileStopped: _ =>
        {
            JsonNode file = JsonNode.Parse(File.ReadAllText(SaveFile))!;
            JsonNode sticker = file["stickers"]![0]!;
            (inside is null ? sticker : sticker[inside]!)[member] = JsonNode.Parse(number);
            File.WriteAllText(SaveFile, file.ToJsonString());
        });
        driver.WaitUntil(() => driver.Log.Warnings.Any(line => line.StartsWith("Save file is corrupted", StringComparison.Ordinal)));
        driver.Tap("OpenStickers");
        driver.Wait(0.3f);
        Keep(driver.Get<BlackStickerComponents>().Records[1].CodeNumber);
        driver.Restart();

        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SaveFile)!, StickerSaveAndLoad.FileName + ".unreadable"));
        driver.WaitUntil(() => Stickers.savedList.Count == 1);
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
