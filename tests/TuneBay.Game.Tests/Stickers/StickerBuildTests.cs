/*
 * Drives the sticker sheet through its own buttons and checks what ends up on the car. A sticker
 * is first tried on as a child of the chosen place, such as Hood; KeepSticker then moves it to the
 * matching confirmed holder, such as Holder, and adds a saved button and a cart row. The
 * constructor downloads the demo shop's stickers first, so the tests can pick records of Black by
 * index. Two tests leave the buttons aside and call the preset manager and the ink conversion
 * directly.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Game.Content;
using TuneBay.Game.Content.Stickers;
using TuneBay.Game.Content.Store;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Garage.Stage;
using TuneBay.Game.Garage.Stickers;

namespace TuneBay.Game.Tests.Stickers;

/// <summary>Trying stickers on, keeping them and taking them off, with the demo shop's stickers.</summary>
public sealed class StickerBuildTests : StickerTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the download runs again before each one and no
    /// test leans on what another kept.
    /// </summary>
    public StickerBuildTests() => DownloadStickers();

    private List<BlackStickers> Black => Driver.Get<BlackStickerComponents>().Records;

    /// <summary>
    /// The lookup runs on each read, so it gives the place as it stands now, also after a restart
    /// or a change of place.
    /// </summary>
    private SceneObject Hood => Driver.Find("HoodPos");

    private SceneObject Holder => Driver.Find("confirmedHoodPos");

    [Fact]
    public void A_kept_sticker_moves_beside_its_place_with_its_own_material_a_saved_button_and_a_cart_row_of_its_size()
    {
        string code = Black[0].CodeNumber;
        TryOn(code);
        DecalProjector tried = Assert.Single(Hood.Children).Get<DecalProjector>()!;
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), tried.Size);
        Assert.Equal($"Runtime_Sticker_HighRes_{code}", tried.Material!.MainTexture!.Name);
        // The full-size picture has to be the one handed to the graphics device for preparation,
        // not merely one with the same name.
        Assert.Same(tried.Material.MainTexture, ((BlindGraphicsDevice)Driver.Services.Graphics).Prepared);
        Assert.Equal(code, PlacedPart.CodeOf(tried.Owner));

        Driver.Tap("KeepSticker");
        Driver.Step();

        Assert.Empty(Hood.Children);
        SceneObject kept = Assert.Single(Holder.Children);
        Assert.Equal("Button1", kept.Name);
        Material material = kept.Get<DecalProjector>()!.Material!;
        // A material shared with the try-on would let the next preset recolour the kept sticker as
        // well.
        Assert.NotSame(tried.Material, material);
        Assert.Equal($"Runtime_Sticker_HighRes_{code}", material.MainTexture!.Name);
        // The label turns the projector's size into centimetres, so 0.5 by 0.5 reads 50 by 50, and
        // ends with the name of the preset in use. Before keeping, the decal carried only the bare
        // code.
        string label = $"{code}\n(W=50*H=50)cm\nWhite";
        Assert.Equal(label, PlacedPart.CodeOf(kept));
        Assert.Equal([label], Stickers.CartListCodeNumber);
        Assert.Single(Stickers.savedList);

        Assert.Single(Stickers.CartList.Children);
    }

    /// <summary>
    /// Two stickers are kept and a third is only tried on, so that reverting has something to
    /// remove which is not among the kept ones.
    /// </summary>
    [Fact]
    public void A_saved_button_takes_off_only_its_own_sticker_and_a_picture_goes_only_once_nothing_shows_it()
    {
        TryOn(Black[0].CodeNumber);
        Driver.Tap("KeepSticker");
        // Fetched before the next try-on, since this call gives the latest picture of its kind and
        // would then return another.
        Texture first = Stickers.FullSizePicture(Item.Type.BlackStickers)!;
        TryOn(Black[1].CodeNumber);
        Driver.Tap("KeepSticker");
        Texture second = Stickers.FullSizePicture(Item.Type.BlackStickers)!;
        TryOn(Black[2].CodeNumber);
        Driver.Step();
        Assert.False(first.IsDestroyed, "A kept sticker still shows it.");

        Driver.Tap("RevertSticker");
        Driver.Step();
        SceneObject car = Driver.Get<CarSelectionManager>().currentCar!;
        // After the revert each place holds just its inactive placeholder. The "is var" pattern
        // matches whatever the child is; it only names it within the expression, so the default
        // branch is not reached.
        Assert.All(Driver.Get<Customizer>()._Position.StickerPositionsOf(car)!.positions, place =>
            Assert.Equal(("StickerPlaceholder(Clone)", false), Assert.Single(place.Children) is var left ? (left.Name, left.IsActive) : default));
        // Kept stickers are added at the end of the holder, so the reversed list begins with the
        // newest.
        Assert.Equal(["Button2", "Button1"], Holder.Children.Select(decal => decal.Name).Reverse());

        // The saved buttons run the other way, newest first, so the last one belongs to Button1
        // and tapping it must leave Button2.
        TapSaved(Stickers.savedList[^1]);
        Assert.Equal(["Button2"], Holder.Children.Select(decal => decal.Name));
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);
        // Taking a sticker off the car leaves its cart row, so both kept codes are still listed.
        Assert.Equal(2, Stickers.CartListCodeNumber.Count);
    }

    [Fact]
    public void Of_two_quick_taps_the_latest_wins()
    {
        Driver.Tap($"{Black[0].CodeNumber}Card");
        Driver.Tap($"{Black[1].CodeNumber}Card");
        Driver.WaitUntil(() => Stickers.HasPreview);
        // A slow load from the first tap could still arrive after the preview has appeared; the
        // extra half second gives it time to do so and be noticed.
        Driver.Wait(0.5f);

        Assert.Equal([Black[1].CodeNumber], Hood.Children.Select(PlacedPart.CodeOf));
    }

    [Fact]
    public void Only_the_chosen_place_takes_a_sticker()
    {
        Driver.ScrollTo("LeftSidePosPlace");
        Driver.Tap("LeftSidePosPlace");
        TryOn(Black[0].CodeNumber);

        // Choosing the left side switches the hood place off, so the search includes inactive
        // objects. Asking for an active parent narrows it to the one on the car in view.
        SceneObject hood = Driver.Scene.Objects(includeInactive: true).Single(place => place.Name == "HoodPos" && place.Parent!.IsActiveInScene);
        Assert.False(hood.IsActive);
        Assert.Empty(hood.Children);
        Assert.Single(Driver.Find("LeftSidePos").Children);
    }

    /// <summary>
    /// Sizes and positions follow the time a button is held, so the checks allow a tolerance, while
    /// the display and the cart row must show whole centimetres.
    /// </summary>
    [Fact]
    public void Held_buttons_move_turn_and_size_the_sticker_and_the_cart_row_gives_the_size_on_the_car()
    {
        string code = Black[0].CodeNumber;
        TryOn(code);
        SceneObject decal = Assert.Single(Hood.Children);

        Driver.Hold("StickerWider", seconds: 1);
        Driver.Hold("StickerShorter", seconds: 0.5f);
        Driver.Hold("StickerUp", seconds: 1);
        Driver.Hold("StickerTurnLeft", seconds: 1);
        Driver.Step();

        DecalProjector projector = decal.Get<DecalProjector>()!;
        // The sticker starts at 0.5 by 0.5 and changes by 0.1 a second: one second wider gives
        // 0.6, half a second shorter gives 0.45, and one second up gives 0.1.
        Near.Equal(new Vector3(0.6f, 0.45f, 1), projector.Size, tolerance: 0.01f);
        Near.Equal(new Vector3(0, 0.1f, 0), decal.Transform.LocalPosition, tolerance: 0.01f);
        Assert.Equal("W 60 cm", Driver.Find("StickersSheet").Get<DecalResizer>()!.widthDisplay!.Text);
        Assert.True(decal.Transform.LocalRotation.Z > 0.1f);

        Driver.Tap("KeepSticker");
        Assert.Equal([$"{code}\n(W=60*H=45)cm\nWhite"], Stickers.CartListCodeNumber);
    }

    [Fact]
    public void A_kept_sticker_stays_put_on_the_body_when_the_car_is_lowered()
    {
        TryOn(Black[0].CodeNumber);
        Driver.Tap("KeepSticker");
        SceneObject decal = Assert.Single(Holder.Children);
        SceneObject body = Driver.Get<CarSelectionManager>().currentCar!;
        // Gives the sticker's position in the body's own space, read anew on each call. It stays
        // the same only if sticker and body move together.
        Vector3 OnBody() => Vector3.Transform(decal.Transform.Position, body.Transform.WorldToLocal);
        (Vector3 before, Vector3 world) = (OnBody(), decal.Transform.Position);

        Driver.Tap("CloseStickersSheet");
        Driver.Tap("OpenSuspension");
        Driver.Wait(0.3f);
        Driver.Hold("Lower", seconds: 2);
        Driver.Wait(1);

        // Without this check the next one would also pass for a car that had not moved at all.
        Assert.True(world.Y - decal.Transform.Position.Y > 0.02f, "The car went down.");
        Near.Equal(before, OnBody(), tolerance: 0.001f);
    }

    [Fact]
    public void A_kept_black_sticker_keeps_its_preset_when_the_next_gets_another_and_other_kinds_keep_their_own_colours()
    {
        // The preset is chosen before trying on, and the second one only after the first sticker
        // is kept, so red and blue are on the car at the same time.
        Driver.ScrollTo("RedPreset");
        Driver.Tap("RedPreset");
        TryOn(Black[0].CodeNumber);
        Driver.Tap("KeepSticker");
        Driver.ScrollTo("BluePreset");
        Driver.Tap("BluePreset");
        TryOn(Black[1].CodeNumber);
        Driver.Step();

        Colour red = Colour.FromRgb(0xD62828), blue = Colour.FromRgb(0x1D5FD1);
        Assert.Equal(blue, Assert.Single(Hood.Children).Get<DecalProjector>()!.Material!.Colour);
        Assert.Equal(red, Assert.Single(Holder.Children).Get<DecalProjector>()!.Material!.Colour);
        Assert.EndsWith("\nRed", Stickers.CartListCodeNumber[0], StringComparison.Ordinal);

        Driver.Tap("ColorStickersTab");
        Driver.Wait(0.2f);
        TryOn(Driver.Get<ColorStickerComponents>().Records[0].CodeNumber);
        Driver.Step();
        // Blue is still the latest preset, so white here shows that presets do not tint colour
        // stickers.
        Assert.Equal(Colour.White, Assert.Single(Hood.Children).Get<DecalProjector>()!.Material!.Colour);
    }

    /// <summary>
    /// Compares three shader values, hologram switch, density and brightness, on the tried and the
    /// kept decal as the presets change: Prism gives 1, 7 and 1.15, Hologram gives 1, 3.38 and 1.
    /// </summary>
    [Fact]
    public void A_hologram_preset_makes_foil_of_what_is_tried_on_and_kept_and_the_next_preset_leaves_it_so()
    {
        Driver.ScrollTo("PrismPreset");
        Driver.Tap("PrismPreset");
        TryOn(Black[0].CodeNumber);
        Material tried = Assert.Single(Hood.Children).Get<DecalProjector>()!.Material!;
        Assert.Equal((1f, 7f, 1.15f), Ink(tried));

        Driver.Tap("KeepSticker");
        Driver.ScrollTo("HologramPreset");
        Driver.Tap("HologramPreset");
        TryOn(Black[1].CodeNumber);
        Driver.Step();
        Assert.Equal((1f, 3.38f, 1f), Ink(Assert.Single(Hood.Children).Get<DecalProjector>()!.Material!));
        Driver.ScrollTo("GoldPreset");
        Driver.Tap("GoldPreset");

        // Gold reaches the decal being tried without a new try-on and switches its foil off, while
        // the kept one holds on to its Prism values.
        Assert.Equal(0f, Assert.Single(Hood.Children).Get<DecalProjector>()!.Material!.GetFloat(ShaderNames.Hologram));
        Assert.Equal((1f, 7f, 1.15f), Ink(Assert.Single(Holder.Children).Get<DecalProjector>()!.Material!));
        Assert.EndsWith("\nPrism", Stickers.CartListCodeNumber[0], StringComparison.Ordinal);

        static (float, float, float) Ink(Material material) => (
            material.GetFloat(ShaderNames.Hologram), material.GetFloat(ShaderNames.HologramDensity), material.GetFloat(ShaderNames.HologramBrightness));
    }

    [Fact]
    public void Presets_write_only_what_the_material_has_and_read_a_hologram_from_above_one_half()
    {
        DecalMaterialManager presets = Driver.Find("StickersSheet").Get<DecalMaterialManager>()!;
        Material decal = presets.decalMaterial!;
        presets.ApplyPreset(new DecalPreset { displayName = "Plain", colorDensity = 9, hologramMode = DecalMaterialManager.HologramMode.On }, 0);
        // The preset asked for a density of 9, yet the value read back is 3.38, while its hologram
        // mode did arrive.
        Assert.Equal(3.38f, presets.GetCurrentColorDensity());
        Assert.True(presets.IsHologramEnabled());
        presets.SetHologramMode(false);
        // The limit itself counts as off: 0.5 reads as no hologram and 0.51 as one.
        decal.SetFloat(ShaderNames.Hologram, 0.5f);
        Assert.False(presets.IsHologramEnabled());
        decal.SetFloat(ShaderNames.Hologram, 0.51f);
        Assert.True(presets.IsHologramEnabled());

        // An empty material has neither property, so applying a preset warns once for each and
        // still takes over the preset's name.
        presets.decalMaterial = new Material();
        // Counted beforehand, so that skipping this many leaves only the warnings of the next
        // call.
        int warnings = Driver.Log.Warnings.Count();
        presets.ApplyPreset(new DecalPreset { displayName = "Odd" }, 1);

        Assert.Equal("Odd", presets.currentPresetName);
        Assert.Equal(
            ["[DecalMaterialManager] Material doesn't have '_Base_Color' property!", "[DecalMaterialManager] Material doesn't have '_Use_Color_Density' property!"],
            Driver.Log.Warnings.Skip(warnings));
        // The real material goes back first, so the reset acts on it. Its hologram value is still
        // 0.51 here, so reading false afterwards is a real change.
        presets.decalMaterial = decal;
        presets.ResetToDefaults();
        Assert.Equal(("White", false), (presets.currentPresetName, presets.IsHologramEnabled()));
    }

    [Fact]
    public void Moving_a_sticker_slides_the_view_within_its_reach_and_tilting_turns_the_view_alone()
    {
        TryOn(Black[0].CodeNumber);
        SceneObject decal = Assert.Single(Hood.Children);
        SceneObject view = Driver.Get<Scenes.Garage.CameraGuide>().Nudge;
        // The camera has to come to rest first, or its own motion would count towards the pitch
        // measured below.
        Driver.Wait(2);
        float pitch = Driver.Get<CameraController>().currentVerticalAngle;

        Driver.Hold("ViewDown", seconds: 1);
        Driver.Wait(1);
        Assert.Equal(Vector3.Zero, decal.Transform.LocalPosition);
        Assert.InRange(Driver.Get<CameraController>().currentVerticalAngle - pitch, 8, 13);

        // Ten seconds at 0.1 a second carry the sticker to -1, but the view follows only as far as
        // -0.6.
        Driver.Hold("StickerDown", seconds: 10);
        Assert.Equal(-0.6f, view.Transform.Position.Y, 0.001f);
        Assert.Equal(-1, decal.Transform.LocalPosition.Y, 0.01f);

        Driver.ScrollTo("roofPosPlace");
        Driver.Tap("roofPosPlace");
        // Choosing another place brings the view back to its centre.
        Assert.Equal(Vector3.Zero, view.Transform.Position);
    }

    [Fact]
    public void A_later_sticker_lies_over_an_earlier_one_and_a_hundred_on_one_car_are_all_drawn()
    {
        // Draws the scene once on the thread that owns the GL device and returns the number of
        // draw calls this took.
        int DrawCalls() => GlThread.Run(Driver.Services.Screen, device =>
        {
            device.Draw(Driver.Scene);
            return device.Statistics.DrawCalls;
        });

        Driver.Wait(2);
        // Measured before any sticker is kept, so that subtracting it later leaves the calls the
        // stickers add.
        int bare = DrawCalls();
        // The same sticker is kept twice on the same spot, red first and blue second, so only the
        // later colour may be seen there.
        foreach (string preset in (string[])["RedPreset", "BluePreset"])
        {
            Driver.ScrollTo(preset);
            Driver.Tap(preset);
            TryOn(Black[1].CodeNumber);
            Driver.Tap("KeepSticker");
        }

        Driver.Wait(0.5f);
        // The projected point is multiplied by the screen's scale to match the pixels of the
        // captured frame.
        Vector2 middle = Driver.Get<Camera>().WorldToScreen(Holder.Transform.Position).AsVector2() * Driver.Services.Screen.Scale;
        Texture frame = Driver.Capture();
        // Takes a block of 30 by 30 pixels around that point, 900 in all.
        Colour[] around = [.. from x in Enumerable.Range((int)middle.X - 15, 30) from y in Enumerable.Range((int)middle.Y - 15, 30) select frame[x, y]];
        // The blue preset has 209 blue to 29 red and the red one 214 red to 40 blue, so a ratio of
        // two tells them apart in brighter or dimmer light too.
        Assert.Contains(around, pixel => pixel.B > 2 * pixel.R);
        Assert.DoesNotContain(around, pixel => pixel.R > 2 * pixel.B);

        // Starts from the two already kept and goes through the first four records in turn, picked
        // by the count modulo 4.
        while (Holder.Children.Count < 100)
        {
            TryOn(Black[Holder.Children.Count % 4].CodeNumber);
            Driver.Tap("KeepSticker");
        }

        Driver.Step();
        // At least one call for each of the hundred stickers shows that none is dropped; the upper
        // bound allows four for each.
        Assert.InRange(DrawCalls() - bare, 100, 400);
    }

    [Fact]
    public void A_surface_switched_off_takes_no_sticker_tried_on_after_or_before()
    {
        TryOn(Black[0].CodeNumber);
        Driver.Tap("GlassSurface");
        DecalProjector tried = Assert.Single(Hood.Children).Get<DecalProjector>()!;
        uint glass = 1u << 2;
        // Switching a surface off clears its bit on the sticker already there; the next try-on
        // must start with it cleared.
        Assert.Equal(0u, tried.RenderingLayers & glass);

        TryOn(Black[1].CodeNumber);
        Driver.Step();
        Assert.Equal(0u, Assert.Single(Hood.Children).Get<DecalProjector>()!.RenderingLayers & glass);
        // Another surface must still be on, since a mask of zero would pass the glass check too.
        Assert.NotEqual(0u, Assert.Single(Hood.Children).Get<DecalProjector>()!.RenderingLayers & (1u << 1));

        Driver.Tap("AllSurfaces");
        Assert.NotEqual(0u, Assert.Single(Hood.Children).Get<DecalProjector>()!.RenderingLayers & glass);
        Assert.Contains("All Toggle Groups enabled.", Driver.Log.Infos);
    }

    /// <summary>
    /// The three pixels are black, almost black and coloured. The first two become fully
    /// transparent, although the second has a brightest channel of 8, so faint noise in a dark
    /// field leaves no trace.
    /// </summary>
    [Fact]
    public void A_jpeg_picture_takes_its_coverage_from_its_brightest_channel()
    {
        var jpeg = new Texture(3, 1, [0, 0, 0, 255, 5, 8, 3, 255, 100, 50, 200, 255]);

        Texture ink = StickerInk.FromBlackField(jpeg);

        // The brightest channel, 200, becomes the alpha, and the colours are stretched by 255/200
        // with the fraction dropped: 100 gives 127, 50 gives 63 and 200 gives 255.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 127, 63, 255, 200], ink.Pixels.ToArray());
    }

    /// <summary>A saved button shares its name with its sticker, so it is pressed where it shows.</summary>
    private void TapSaved(SceneObject saved)
    {
        Vector2 point = saved.Get<Engine.Widgets.Box>()!.ScreenRect.Centre;
        Driver.Press(point);
        Driver.Release(point);
        // One step lets the tap take effect before the caller looks at the holder.
        Driver.Step();
    }
}
