/*
 * Uses the pages of the Paint sheet as a player would and checks what the car then wears. Tap and
 * DragTo work the controls, Worn and HexOf read the resulting material, and Marked lists the
 * choices shown as selected. Many steps build on the colour, wrap or tab left by the step before,
 * so their order matters.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Tests.Garage.Finish;

public sealed class PaintSheetTests : PaintTest
{
    [Fact]
    public void The_picker_starts_red_but_paints_the_grey_car_only_when_asked()
    {
        Assert.Equal(new MaterialState(new Colour(0.925f, 0.925f, 0.925f), 0.7f, 0.92f), Worn("Paint"));
        Assert.Empty(Marked());

        // The picker's red reaches the car only now: until this tap the car wears its own grey and
        // nothing is marked.
        Tap("Result");
        Assert.Equal("FF0000", HexOf("Paint"));
        Assert.Equal(["Result"], Marked());

        Tap("RandomColour");
        Assert.Equal(Driver.Find("Result").Get<Image>()!.Colour, Worn("Paint").Colour);
    }

    [Fact]
    public void A_drag_stays_with_the_area_where_it_began_and_paints_in_the_same_frame()
    {
        (string Area, float Across, float Up, string Expected)[] drags =
        [
            ("Hue", 0.5f, 1 / 3f, "00FF00"),
            ("Hue", 0.5f, 1.5f, "FF0000"),
            ("Hue", -3, 2 / 3f, "0000FF"),
            ("SaturationValue", 1.1f, 0.4f, "000066"),
            ("SaturationValue", 0.6f, 2, "6666FF"),
            ("SaturationValue", -0.05f, -0.05f, "000000"),
        ];
        // The rows run in order and keep the picker's state. Hue ignores the sideways position,
        // and 1.5 is clamped to the top, which is red again. The third row leaves the hue at blue,
        // so a value of 0.4 gives 0.4 × 255 = 102, or 000066, and a saturation of 0.6 at full
        // value gives 6666FF.
        foreach ((string area, float across, float up, string expected) in drags)
        {
            Driver.Press(Driver.Reach(area));
            Driver.MoveTo(PointOf(area, across, up));
            Assert.Equal(expected, HexOf("Paint"));

            Vector2 knob = Driver.Find(area).FindChild("Knob")!.Get<Box>()!.ScreenRect.Centre;
            // The knob stops at the edge of its area even when the finger goes beyond it.
            Assert.Equal(PointOf(area, 0, Math.Clamp(up, 0, 1)).Y, knob.Y, 0.1f);
            Driver.Release(PointOf(area, across, up));
        }

        // This drag starts on the open view and ends on the picker, so the black from the last row
        // must stay.
        Driver.Drag(OpenView, Driver.Reach("SaturationValue") - OpenView);
        Assert.Equal("000000", HexOf("Paint"));
    }

    [Fact]
    public void A_second_finger_cannot_take_over_a_drag_but_ends_it_by_changing_the_tab()
    {
        const long Other = 7;
        Driver.Press(PointOf("Hue", 0.5f, 1 / 3f));
        TapWithOtherFinger("SaturationValue");
        Assert.Equal("00FF00", HexOf("Paint"));

        Vector2 blue = PointOf("Hue", 0.5f, 2 / 3f);
        TapWithOtherFinger("PaintFinish");
        TapWithOtherFinger("PaintColour");
        // The first finger is still down, but leaving the page ended its drag, so coming back to
        // the Colour page does not let it paint blue.
        Driver.MoveTo(blue);
        Driver.Release(blue);
        Assert.Equal("00FF00", HexOf("Paint"));

        // Sends raw input under a second pointer id, because the driver's own pointer is busy
        // holding the drag.
        void TapWithOtherFinger(string control)
        {
            Driver.Host.Input.Press(Other, Driver.Reach(control));
            Driver.Host.Input.Release(Other, Driver.Reach(control));
            Driver.Step(3);
        }
    }

    [Fact]
    public void Painting_with_the_swatch_leaves_the_knobs_where_they_are()
    {
        DragTo("Hue", 0.5f, up: 0.6f);
        // Zero saturation gives a grey, from which no hue can be worked out. If Result set the
        // picker from the painted colour, the hue of 0.6 would be lost.
        DragTo("SaturationValue", 0, up: 0.5f);
        Tap("PaintWraps", "Arctic", "PaintColour", "Result");

        Assert.Equal(["Result"], Marked());
        Assert.Equal(0.6f * Colours.Sectors, Driver.Get<ColorPicker>().Hue, 0.01f);
    }

    [Fact]
    public void Dragging_the_picker_with_the_trim_matched_neither_logs_nor_turns_the_camera()
    {
        CameraController orbit = Driver.Get<CameraController>();
        orbit.StopAutoRotateButton();
        Tap("PaintTrim", "MatchTrim", "PaintColour");
        (Vector3 eye, int lines) = (Driver.Get<Camera>().Transform.Position, Driver.Log.Infos.Count());

        // The drag runs 400 pixels up from where it began and keeps painting. A log line written
        // on each change would raise the count compared below.
        Driver.Drag("SaturationValue", new Vector2(80, -400));

        Assert.Equal(Worn("Paint"), Worn("Trim"));
        Assert.Equal(eye, Driver.Get<Camera>().Transform.Position);
        Assert.Equal(lines, Driver.Log.Infos.Count());
        Assert.Empty(Driver.Log.Warnings);
    }

    [Fact]
    public void Finishes_step_round_at_both_ends_and_are_described_from_right_to_left()
    {
        Tap("PaintFinish");
        Label description = Driver.Get<RightToLeftText>().Owner.Get<Label>()!;
        (string Control, string Finish)[] steps =
        [
            ("PreviousFinish", "Gloss"),
            ("PreviousFinish", "Chrome"),
            ("NextFinish", "Gloss"),
            ("Matte", "Matte"),
            ("PreviousFinish", "Satin"),
        ];
        // The order is Gloss, Metallic, Satin, Matte, Chrome. The first press lands on Gloss, the
        // next goes round to Chrome and NextFinish returns to Gloss. The paint must differ after
        // each step, so the car's starting paint is not yet Gloss.
        foreach ((string control, string finish) in steps)
        {
            MaterialState before = Worn("Paint");
            Tap(control);

            Assert.Equal([finish], Marked());
            Assert.Contains($"({finish})", description.Text);
            Assert.NotEqual(before, Worn("Paint"));
        }

        Assert.True(description.IsRightToLeft);
    }

    [Fact]
    public void A_wrap_outlasts_a_change_of_finish_but_comes_off_for_a_colour()
    {
        Tap("PaintWraps", "Woodland", "PaintFinish");
        // The wrap brings the matte finish with it, although no finish was tapped.
        Assert.Equal(["Matte"], Marked());

        Tap("Gloss", "PaintWraps");
        Assert.Equal(["Woodland"], Marked());

        Tap("PaintColour", "Result", "PaintWraps");
        Assert.Null(Worn("Paint").MainTexture);
        Assert.Empty(Marked());
    }

    [Fact]
    public void The_trim_follows_the_body_only_while_matched_and_its_slider_takes_it_back()
    {
        Tap("PaintWraps", "Arctic", "PaintTrim", "MatchTrim");
        MaterialState arctic = Worn("Paint");
        Assert.Equal(arctic, Worn("Trim"));

        Tap("MatchTrim", "PaintWraps", "Digital");
        Assert.Equal(arctic, Worn("Trim"));

        // Matching again gives the trim the Digital wrap, so the tap on the slider has both a wrap
        // and a match to undo. The middle of the slider is cyan, and the body must keep its wrap.
        Tap("PaintTrim", "MatchTrim", "TrimHue");
        Assert.Empty(Marked());
        Assert.Equal(("00FFFF", null), (HexOf("Trim"), Worn("Trim").MainTexture));
        Assert.Equal("Digital", Worn("Paint").MainTexture!.Name);
    }

    [Fact]
    public void Each_tint_slider_darkens_its_own_windows_and_the_hue_colours_them_all()
    {
        Tap("PaintGlass");
        float side = Worn("GlassSide").Colour.A;
        DragTo("FrontTint", 0);
        DragTo("RearTint", 1);
        // This slider runs from white through the hues to black, so its ends differ from those of
        // the picker's hue strip.
        foreach ((float across, string expected) in new[] { (0, "FFFFFF"), (0.5f, "00FFFF"), (1, "000000") })
        {
            DragTo("GlassHue", across);
            Assert.All(["GlassFront", "GlassSide", "GlassRear"], glass => Assert.Equal(expected, HexOf(glass)));
        }

        // The alphas are read after the hue has moved, which shows that colouring the glass leaves
        // the strength of the tint alone.
        Assert.InRange(Worn("GlassFront").Colour.A, 0, 0.2f);
        Assert.Equal(side, Worn("GlassSide").Colour.A);
        Assert.InRange(Worn("GlassRear").Colour.A, 0.95f, 0.99f);
    }

    [Theory]
    [InlineData("PaintTrim", "TrimHue")]
    [InlineData("PaintGlass", "SideTint")]
    [InlineData("PaintGlass", "GlassHue")]
    public void A_colour_slider_sprays_while_it_is_dragged_and_falls_silent_when_let_go(string page, string slider)
    {
        Tap(page);
        // A tap changes the colour too, but without a drag it must stay silent.
        Driver.Tap(PointOf(slider, 0.4f, 0.5f));
        Assert.Empty(Sounds());

        Driver.Press(PointOf(slider, 0.2f, 0.5f));
        Driver.MoveTo(PointOf(slider, 0.6f, 0.5f));
        Driver.Wait(0.5f);
        Assert.Equal(["spray"], Sounds());

        Driver.Release(PointOf(slider, 0.6f, 0.5f));
        Driver.Step();
        Assert.Empty(Sounds());
    }

    [Fact]
    public void Every_page_leaves_the_car_in_view_and_allocates_nothing_in_a_steady_frame()
    {
        // With a wrap on and the trim matched, the frames measured below include the work of
        // keeping the trim like the body.
        Tap("PaintWraps", "Carbon Fibre", "PaintTrim", "MatchTrim");
        Rect sheet = Driver.Find("PaintSheet").Get<Box>()!.ScreenRect;
        foreach (string page in new[] { "Colour", "Finish", "Wraps", "Rims", "Trim", "Glass" })
        {
            Tap($"Paint{page}");
            Assert.Equal(sheet, Driver.Find("PaintSheet").Get<Box>()!.ScreenRect);
            Assert.Equal(0, Allocations.OfRepeating(() => Driver.Step(20)));
        }

        // Screen Y grows downwards, so the sheet begins below 545 and leaves the space above it to
        // the car.
        Assert.True(sheet.Position.Y > 545);
    }

    /// <summary>
    /// Gives six digits without alpha, so glass of different tints can be compared by colour alone.
    /// </summary>
    private string HexOf(string material) => ColorPicker.ColorToHex(Worn(material).Colour);
}
