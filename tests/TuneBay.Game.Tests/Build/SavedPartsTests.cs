/*
 * Checks that confirmed parts are stored per car and come back after a restart, and that previews
 * and factory parts do not replace a stored code. The tests fit or try parts by kind and row, then
 * restart the game or load the garage again. They compare the codes on the anchors with
 * preferences such as SpoilerCode_Brisa, or the full look of the renderers before and after.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Storage;
using TuneBay.Game.Content;
using TuneBay.Game.Garage;
using TuneBay.Scenes;

namespace TuneBay.Game.Tests.Build;

public sealed class SavedPartsTests : PartsTest
{
    [Fact]
    public void Every_car_comes_back_looking_as_it_did_when_its_parts_were_confirmed()
    {
        for (int car = 0; car < 3; car++)
        {
            // Cars 0, 1 and 2 get rows 1, 2 and 3, so a part restored on the wrong car would show.
            foreach (string kind in Kinds)
                Fit(kind, row: car + 1);

            Driver.Tap("NextCar");
        }

        string[] confirmed = Looks();
        Restart();

        Assert.Equal(confirmed, Looks());
        Assert.Empty(Driver.Log.Warnings);
        Assert.Empty(RowLabels);
        // These stand in the order of Kinds, because Zip pairs the two by position and stops at
        // the shorter one.
        string[] keys =
        [
            "FBumperCode", "AFCode", "FLogoCode", "FBLCode", "SMCode_Right",
            "RekabCode", "BarbandCode", "AntenCode", "SpoilerCode", "BBumperCode",
        ];
        // Car 1 is Meridan and was given row 1 + 1 = 2, hence the row looked up here.
        foreach ((string kind, string key) in Kinds.Zip(keys))
            Assert.Equal(Code(kind, 2, car: 1), Driver.Services.Preferences.GetString($"{key}_Meridan"));
    }

    [Fact]
    public void A_confirmed_part_is_on_the_disk_at_once()
    {
        Fit("Spoiler", 2);

        // A second Preferences over the same data reads what was stored, not what the running game
        // holds in memory.
        Assert.Equal(Code("Spoiler", 2), new Preferences(Driver.Services.Data, Driver.Log).GetString("SpoilerCode_Brisa"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_preview_is_never_saved_even_on_an_empty_anchor(bool leavesByDriving)
    {
        Fit("Spoiler", 1);
        // With the fitted part gone the preview is alone on the anchor, where it could be mistaken
        // for the confirmed one.
        Anchor("Spoiler").Children[0].Destroy();
        Try("Spoiler", 2);

        if (leavesByDriving)
            GarageTransporter.AnnounceSceneChange(Driver.Log);
        else
            Restart();

        Assert.Equal(Code("Spoiler", 1), Driver.Services.Preferences.GetString("SpoilerCode_Brisa"));
    }

    [Fact]
    public void Quitting_before_the_restore_does_not_save_the_factory_parts_over_the_chosen_ones()
    {
        Fit("Spoiler", 1);
        // The second restart follows at once, with no frames stepped here, so the first run ends
        // before its restore.
        Driver.Restart();
        Restart();

        Assert.Equal([Code("Spoiler", 1)], CodesOn(Anchor("Spoiler")));
    }

    /// <summary>
    /// Rekab and FLogo end bare with a warning, SideMirror ends bare without one, and AirFrame
    /// falls back to row 0 silently.
    /// </summary>
    [Theory]
    [InlineData("Rekab", "RekabCode_Brisa", false, "[Rekab] Saved CodeNumber 'gone' not found")]
    [InlineData("FLogo", "FLogoCode_Brisa", false, "[FrontLogo] Saved CodeNumber 'gone' not found")]
    [InlineData("SideMirror", "SMCode_Left_Brisa", false, null)]
    [InlineData("AirFrame", "AFCode_Brisa", true, null)]
    public void A_saved_code_no_longer_sold_leaves_a_bare_anchor_or_the_default(string kind, string key, bool getsDefault, string? warning)
    {
        Driver.Services.Preferences.SetString(key, "gone");
        // The code is changed under a running game, so the garage is loaded afresh to have it
        // looked up.
        Driver.Host.LoadScene(GameScenes.Garage);
        Driver.Step(3);

        Assert.Equal(getsDefault ? [Code(kind, 0)] : [], CodesOn(Anchor(kind)));
        Assert.Equal(warning is null ? [SecondRetryManager] : [SecondRetryManager, warning], Driver.Log.Warnings);
        Fit(kind, 1);
        Assert.Equal([Code(kind, 1)], CodesOn(Anchor(kind)));
    }

    [Theory]
    [InlineData("Spoiler", 1)]
    [InlineData("Barband", 1)]
    [InlineData("Anten", 1)]
    [InlineData("AirFrame", 0)]
    [InlineData("FrontBumper", 0)]
    [InlineData("BackBumper", 0)]
    public void A_record_with_a_material_and_an_offset_has_them_in_its_preview_and_on_a_hidden_car_after_a_restart(string kind, int slot)
    {
        var chrome = new Material();
        Show("Meridan");
        Customise();
        Fit(kind, 1);
        AssertDressed();

        // The changed record belongs to the old scene, so the same change is made to the new one
        // for the restore to find.
        Driver.Restart(amend: Customise);
        Driver.Step(2);
        AssertDressed();

        void Customise(Scene? scene = null)
        {
            var record = (ModelRecord)Entry(kind, car: 1, scene).Records[1];
            record.Model = new SceneObject($"{record.CodeNumber}.chrome") { IsActive = false };
            record.Model.Transform.LocalPosition = Vector3.UnitY;
            // Two separate materials let the slot check tell which one was replaced by chrome.
            record.Model.Add(new MeshRenderer { Materials = [new Material(), new Material()] });
            record.Model.Add(new Engine.Widgets.Label());
            record.ModelMaterial = chrome;
        }

        void AssertDressed()
        {
            SceneObject part = Assert.Single(Anchor(kind, car: 1).Children);
            // The model was made inactive, so an active part at UnitY shows that it was switched
            // on and kept its offset.
            Assert.Equal((true, Vector3.UnitY), (part.IsActive, part.Transform.LocalPosition));
            Assert.Same(chrome, part.Get<MeshRenderer>()!.Materials[slot]);
        }
    }

    /// <summary>
    /// Gives one line for each renderer on each mount of the three cars, with name, place, layers,
    /// materials and textures. Inactive ones are included because the parts of hidden cars must
    /// match too.
    /// </summary>
    private string[] Looks() =>
    [
        .. from car in Enumerable.Range(0, 3)
           from kind in Kinds
           from mount in Entry(kind, car).Mounts
           from renderer in mount.Anchor!.FindAll<MeshRenderer>(includeInactive: true)
           select $"{renderer.Owner.Name} {renderer.Transform.Position} {renderer.RenderingLayers} "
               + string.Join(' ', renderer.Materials.Select(material => $"{material} {material?.MainTexture}")),
    ];
}
