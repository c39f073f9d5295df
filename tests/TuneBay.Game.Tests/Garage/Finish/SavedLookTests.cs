/*
 * Checks that a look chosen on the paint sheet outlives a restart, a drive, a game that is not
 * shut down and a move to a scene without the sheet. Each test paints the garage car through the
 * controls, then compares what is seen or stored afterwards. Car() describes the six materials as
 * worn, Sheet() walks through the pages and collects what they show, and both give plain strings
 * so that results from different scenes can be compared. The tests that look at storage build a
 * second Preferences over the same Data, which only knows what was really written.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Storage;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Paint;

namespace TuneBay.Game.Tests.Garage.Finish;

public sealed class SavedLookTests : PaintTest
{
    private static readonly string[] Materials = ["Paint", "Trim", "Rim", "GlassFront", "GlassSide", "GlassRear"];
    /// <summary>
    /// The names complete those of the "Paint" page buttons, and the order matters: Colour comes
    /// last, so it is the open page when Sheet() reads the picker's colour.
    /// </summary>
    private static readonly string[] Pages = ["Finish", "Wraps", "Rims", "Trim", "Glass", "Colour"];

    [Theory]
    [InlineData(false, "PaintFinish,Satin,PaintTrim,TrimHue")]
    [InlineData(true, "PaintFinish,Chrome,PaintTrim,MatchTrim")]
    [InlineData(false, "PaintWraps,Carbon Fibre,PaintTrim,MatchTrim")]
    [InlineData(true, "PaintTrim,MatchTrim,PaintWraps,Arctic,PaintTrim,MatchTrim,PaintWraps,Race Red")]
    public void The_car_and_the_sheet_are_the_same_after_a_restart_or_a_drive(bool drives, string taps)
    {
        // An orange, because that is where the bar differs from the plain colour wheel.
        DragTo("Hue", 0.5f, up: 0.13f);
        DragTo("SaturationValue", 0.9f, up: 0.8f);
        Tap("PaintRims", "Bronze", "PaintGlass", "SideTint", "GlassHue");
        Tap(taps.Split(','));
        (string[] car, string[] sheet) = (Car(), Sheet());

        if (drives)
        {
            Driver.Tap("Drive");
            Driver.Wait(0.5f);
            Driver.Tap("StartFreeDriving");
            Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Driving);
            Driver.Wait(2.1f);
            Assert.Equal(car, Car());

            Driver.Tap("BackToGarage");
            Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Garage);
            Driver.Step();
        }
        else
        {
            Driver.Restart();
        }

        Assert.Equal(car, Car());
        OpenSheet("OpenPaint");
        Assert.Equal(sheet, Sheet());
        // Checked again because Sheet() taps through all six pages, and visiting them must not
        // repaint anything.
        Assert.Equal(car, Car());
        // Single also fails if no manager, or more than one, remembers its button's name.
        Assert.Equal("Bronze", Driver.Scene.Running<MaterialManager>().ToArray().Single(RemembersName).CurrentMaterialButtonName);

        static bool RemembersName(MaterialManager manager) => manager.saveCurrentMaterialButtonName;
    }

    [Fact]
    public void Closing_the_sheet_puts_the_paint_and_the_pickers_colour_on_the_disk()
    {
        // A third of the way up the hue bar is 120 of 360 degrees, pure green, hence a G of 1 and
        // "00FF00" below.
        DragTo("Hue", 0.5f, up: 1 / 3f);
        Tap("ClosePaintSheet");
        Driver.Wait(0.3f);

        var afterCrash = new Preferences(Driver.Services.Data, Driver.Log);
        Assert.Equal(1, afterCrash.GetFloat("MatState_Paint_Color_G"), 0.01f);
        Assert.Equal("00FF00", afterCrash.GetString("SavedColor"));
    }

    [Fact]
    public void A_scene_without_controls_shows_the_saved_look_on_its_car_and_on_parts_adopted_later()
    {
        Tap("PaintWraps", "Digital", "PaintRims", "Gold", "PaintTrim", "MatchTrim", "PaintGlass", "RearTint", "GlassHue");
        GarageTransporter.AnnounceSceneChange(Driver.Log);
        var materials = new CarMaterials();

        // The road reads a new Preferences over the garage's Data, so the look must have been
        // stored by the time this starts.
        using var road = GameDriver.Start(
            scene => _ = new PaintShop(scene, materials, scene.Add(scene.Assets.Model("cars/Torvik.glb").Clone())),
            services => services with { Preferences = new Preferences(Driver.Services.Data, services.Log) });
        SceneObject part = road.Scene.Assets.Model("cars/Brisa.glb").FindChild("Anchor_FrontBumper")!.Clone();
        materials.Adopt(part);

        Material[] worn = [.. road.Scene.Running<MeshRenderer>().ToArray().SelectMany(renderer => renderer.Materials).OfType<Material>()];
        Assert.Equal(Car(), Materials.Select(name => Describe(MaterialState.Of(worn.First(material => material.Name == name)))));
        Assert.Contains(materials.Paint, part.FindAll<MeshRenderer>(includeInactive: true).SelectMany(renderer => renderer.Materials));
        Assert.Empty(road.Log.Warnings);
    }

    /// <summary>
    /// Textures count by name, since one loaded anew for another scene need not be the same object.
    /// </summary>
    private static string Describe(MaterialState state) => $"{state.Colour} {state.Metallic} {state.Smoothness} {state.MainTexture?.Name}";

    private string[] Car() => [.. Materials.Select(name => Describe(Worn(name)))];

    /// <summary>All that the pages show: marks, words, sliders and the picker's colour.</summary>
    private string[] Sheet()
    {
        List<string> shown = [];
        foreach (string page in Pages)
        {
            Tap($"Paint{page}");
            shown.AddRange(Marked());
            shown.AddRange(Driver.Find("Pages").FindAll<Label>().Select(label => label.Text));
            shown.AddRange(Driver.Find("Pages").FindAll<Slider>().Select(slider => $"{slider.Value}"));
        }

        return [.. shown, ColorPicker.ColorToHex(Driver.Find("Result").Get<Image>()!.Colour)];
    }
}
