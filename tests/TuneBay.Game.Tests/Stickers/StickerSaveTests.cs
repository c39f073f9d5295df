/*
 * Keeps stickers through the sheet, leaves the garage by a restart or a drive, and checks that
 * decals, saved buttons and cart rows come back from the save file. Several tests rewrite that
 * file while the game is stopped, to see how the load meets codes it does not know and content it
 * cannot read. The load finishes some time after the start, so tests wait for savedList or a
 * warning before they look. Decals finds what a given car carries, whether or not that car is on
 * show.
 */
using System.Text.Json.Nodes;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Game.Build;
using TuneBay.Game.Content;
using TuneBay.Game.Content.Stickers;
using TuneBay.Game.Shell;

namespace TuneBay.Game.Tests.Stickers;

/// <summary>The stickers of every car and their cart rows between visits, with the demo shop's stickers.</summary>
public sealed class StickerSaveTests : StickerTest
{
    public StickerSaveTests() => DownloadStickers();

    /// <summary>
    /// Includes inactive objects, as the panel is hidden until a load has found something it cannot
    /// place.
    /// </summary>
    private SceneObject ClearPanel => Driver.Scene.Objects(includeInactive: true).Single(found => found.Name == "ClearSavedPanel");

    private string SaveFile => Driver.Services.Data.PathOf(StickerSaveAndLoad.FileName);

    [Fact]
    public void Stickers_on_two_cars_with_their_buttons_and_rows_survive_a_restart_and_one_offline()
    {
        string black = Driver.Get<BlackStickerComponents>().Records[0].CodeNumber;
        string banner = Driver.Get<WindshieldStickerComponents>().Records[0].CodeNumber;
        // The same sticker is kept twice, so the save must hold two entries and not merge them by
        // code.
        Keep(black);
        Keep(black);
        Driver.Tap("NextCar");
        Driver.Wait(0.2f);
        Driver.Tap("WindshieldStickersTab");
        Driver.ScrollTo("FGlassPosPlace");
        Driver.Tap("FGlassPosPlace");
        Keep(banner);
        // Copied before the first restart, as the rows to compare with after each one.
        string[] codes = [.. Stickers.CartListCodeNumber];
        Assert.Equal(3, codes.Length);

        // The second round starts offline, so pictures and records have to come from disk.
        foreach (bool online in new[] { true, false })
        {
            IsOnline = online;
            Driver.Restart();
            Driver.WaitUntil(() => Stickers.savedList.Count == 3);

            Assert.Equal(codes, Stickers.CartListCodeNumber);
            Assert.Equal(3, Stickers.CartList.Children.Count);
            Assert.Equal(
                [$"{black}\n(W=50*H=50)cm\nWhite", $"{black}\n(W=50*H=50)cm\nWhite"],
                Decals("Brisa", "confirmedHoodPos").Select(PlacedPart.CodeOf));
            SceneObject kept = Assert.Single(Decals("Meridan", "confirmedFGlassPos"));
            Assert.Equal(banner, PlacedPart.CodeOf(kept));
            Texture picture = kept.Get<DecalProjector>()!.Material!.MainTexture!;
            // Windshield pictures have a name prefix of their own, so this shows that the banner
            // was loaded as its own kind.
            Assert.StartsWith("Runtime_Windshield_HighRes_", picture.Name, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Keeps white on Brisa, white on Meridan and red on Brisa, so the order of keeping differs
    /// from the order by car.
    /// </summary>
    [Fact]
    public void Kept_stickers_ride_on_the_driving_car_and_those_of_both_cars_are_back_in_the_garage_with_their_rows_after_the_drive()
    {
        string black = Driver.Get<BlackStickerComponents>().Records[0].CodeNumber;
        Keep(black);
        Driver.Tap("NextCar");
        Driver.Wait(0.2f);
        Keep(black);
        Driver.Tap("PreviousCar");
        Driver.Wait(0.2f);
        Driver.ScrollTo("RedPreset");
        Driver.Tap("RedPreset");
        Keep(black);
        Driver.Tap("CloseStickersSheet");
        Driver.Tap("Drive");
        Driver.Wait(0.5f);
        Driver.Tap("StartFreeDriving");
        Driver.WaitUntil(() => Driver.Scene.Name == Scenes.GameScenes.Driving);
        Driver.Wait(2.1f);

        SceneObject car = Driver.Get<Game.Driving.CarSpawner>().drivableCars.Single(found => found!.IsActive)!;
        // The driving car has the same holder name under a parent named after the car, which is
        // how the match is made.
        SceneObject holder = car.SelfAndDescendants(includeInactive: true).Single(found => found.Name == "confirmedHoodPos" && found.Parent!.Name == "Brisa");
        Assert.Equal(2, holder.Children.Count);
        // The last child is the one kept last, the red one.
        DecalProjector decal = holder.Children[^1].Get<DecalProjector>()!;
        Assert.True(decal.Owner.IsActiveInScene);
        Assert.Equal(Colour.FromRgb(0xD62828), decal.Material!.Colour);
        Assert.StartsWith("Runtime_Sticker_HighRes_", decal.Material.MainTexture!.Name, StringComparison.Ordinal);

        Driver.Tap("BackToGarage");
        Driver.WaitUntil(() => Driver.Scene.Name == Scenes.GameScenes.Garage);
        Driver.WaitUntil(() => Stickers.savedList.Count == 3);
        string white = $"{black}\n(W=50*H=50)cm\nWhite";
        // The rows come back in the order the stickers were kept, across both cars.
        Assert.Equal([white, white, $"{black}\n(W=50*H=50)cm\nRed"], Stickers.CartListCodeNumber);
        Assert.Equal(2, Decals("Brisa", "confirmedHoodPos").Count());
        Assert.Single(Decals("Meridan", "confirmedHoodPos"));
    }

    [Fact]
    public void A_save_before_the_load_keeps_the_file_and_an_unreadable_file_is_set_aside()
    {
        Keep(Driver.Get<BlackStickerComponents>().Records[0].CodeNumber);
        // With the coordinator's link to the save component cleared, this visit runs without
        // loading the stickers.
        Driver.Restart(scene => scene.Find<DownloadCoordinator>(includeInactive: true)!.stickerSaveAndLoad = null);
        byte[] saved = File.ReadAllBytes(SaveFile);
        // Leaving that visit must not write its empty state over the file. The bytes are compared
        // before the wait, so a later save cannot hide a loss.
        Driver.Restart();

        Assert.Equal(saved, File.ReadAllBytes(SaveFile));
        Driver.WaitUntil(() => Stickers.savedList.Count == 1);

        Driver.Restart(_ => File.WriteAllText(SaveFile, "{ not json"));
        Driver.WaitUntil(() => Driver.Log.Warnings.Any(line => line.StartsWith("Save file is corrupted", StringComparison.Ordinal)));
        Driver.Restart();

        // The pattern also matches the save file itself, so that is left out; exactly one
        // set-aside copy may remain after two starts.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SaveFile)!, StickerSaveAndLoad.FileName + "*"), path => path != SaveFile);
    }

    [Fact]
    public void A_code_in_the_file_that_is_no_plain_name_reads_no_file()
    {
        string code = Driver.Get<BlackStickerComponents>().Records[0].CodeNumber;
        Keep(code);
        // The replacement depends on the file's exact spacing after the colon. If that changes,
        // the text stays as it was and the wait below runs out.
        Driver.Restart(_ => File.WriteAllText(
            SaveFile, File.ReadAllText(SaveFile).Replace($"\"codeNumber\": \"{code}\"", "\"codeNumber\": \"BS/../../x\"", StringComparison.Ordinal)));
        Driver.WaitUntil(() => Driver.Log.Warnings.Any(line => line.Contains("not found in any collection", StringComparison.Ordinal)));

        // Both warnings are needed: the code is refused as a name, and the sticker is then treated
        // as unknown and not restored.
        Assert.Contains(Driver.Log.Warnings, line => line.Contains("is no plain name", StringComparison.Ordinal));
        Assert.Empty(Stickers.savedList);
    }

    [Fact]
    public void A_hologram_sticker_comes_back_as_foil_and_a_code_that_no_list_knows_offers_to_clear_the_save()
    {
        string black = Driver.Get<BlackStickerComponents>().Records[0].CodeNumber;
        Driver.ScrollTo("PrismPreset");
        Driver.Tap("PrismPreset");
        Keep(black);
        Driver.Restart();
        Driver.WaitUntil(() => Stickers.savedList.Count == 1);
        Material foil = Assert.Single(Decals("Brisa", "confirmedHoodPos")).Get<DecalProjector>()!.Material!;
        // The same three values that the Prism preset gives when first applied.
        Assert.Equal((1f, 7f, 1.15f), (foil.GetFloat(ShaderNames.Hologram), foil.GetFloat(ShaderNames.HologramDensity), foil.GetFloat(ShaderNames.HologramBrightness)));
        Assert.False(ClearPanel.IsActive);

        // Swaps the code throughout the file for one that none of the lists holds.
        Driver.Restart(_ => File.WriteAllText(SaveFile, File.ReadAllText(SaveFile).Replace(black, "BS0000999", StringComparison.Ordinal)));
        Driver.Tap("OpenStickers");
        Driver.WaitUntil(() => ClearPanel.IsActiveInScene);
        Assert.Empty(Stickers.savedList);
        // The sticker cannot be placed, yet its cart row is still there until the user clears the
        // save.
        Assert.Single(Stickers.CartList.Children);

        Driver.Tap("ClearSavedStickers");
        Driver.Step();
        Assert.False(File.Exists(SaveFile));
        Assert.Empty(Stickers.CartList.Children);
        Assert.Empty(Stickers.CartListCodeNumber);
        Assert.False(ClearPanel.IsActive);
        // A further start shows that clearing lasts and that leaving the garage brought no rows
        // back.
        Driver.Restart();
        Assert.Empty(Stickers.CartList.Children);
    }

    /// <summary>
    /// A float reaches about 3.4e38, so 1e39 and -3.5e38 are valid JSON but out of its range. Where
    /// "inside" is null, the member sits on the sticker itself rather than in its position or
    /// rotation.
    /// </summary>
    [Theory]
    [InlineData("position", "x", "1e39")]
    [InlineData("rotation", "w", "-3.5e38")]
    [InlineData(null, "width", "1e39")]
    public void A_sticker_with_a_number_out_of_range_sets_the_file_aside_before_it_can_spoil_a_save(string? inside, string member, string number)
    {
        Keep(Driver.Get<BlackStickerComponents>().Records[0].CodeNumber);
        Driver.Restart(whileStopped: _ =>
        {
            JsonNode file = JsonNode.Parse(File.ReadAllText(SaveFile))!;
            JsonNode sticker = file["stickers"]![0]!;
            (inside is null ? sticker : sticker[inside]!)[member] = JsonNode.Parse(number);
            File.WriteAllText(SaveFile, file.ToJsonString());
        });
        Driver.WaitUntil(() => Driver.Log.Warnings.Any(line => line.StartsWith("Save file is corrupted", StringComparison.Ordinal)));
        Driver.Tap("OpenStickers");
        Driver.Wait(0.3f);
        // Keeps another sticker after the bad file was set aside, to show that saving works again
        // from a fresh file.
        Keep(Driver.Get<BlackStickerComponents>().Records[1].CodeNumber);
        Driver.Restart();

        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SaveFile)!, StickerSaveAndLoad.FileName + ".unreadable"));
        // Only the sticker kept afterwards returns; the one with the bad number stays in the file
        // set aside.
        Driver.WaitUntil(() => Stickers.savedList.Count == 1);
    }

    /// <summary>
    /// Both cars have holders of the same name, so the parent's name decides. Inactive objects
    /// count too, and Single throws if there is no match or more than one.
    /// </summary>
    private IEnumerable<SceneObject> Decals(string car, string holder) =>
        Driver.Scene.Objects(includeInactive: true).Single(found => found.Name == holder && found.Parent!.Name == car).Children;
}
