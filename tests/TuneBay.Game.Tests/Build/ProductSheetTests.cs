/*
 * Checks the parts sheet and the camera as a user meets them: which cards are marked, how a
 * cut-off card comes into view, where the camera turns for a kind and when it rests. Tests tap,
 * drag and wait through the driver, then read screen positions or the orbit's angle and distance.
 * The last test holds a frame with an open preview to zero allocations.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Tests.Build;

public sealed class ProductSheetTests : PartsTest
{
    /// <summary>
    /// Points spread around the car. If all of them project into the free area, the car counts as
    /// fully visible.
    /// </summary>
    private static readonly string[] Extremities =
        ["Anchor_FLogo", "Anchor_BackBumper", "Anchor_SideMirrorL", "Anchor_SideMirrorR", "Brake_FrontL", "Brake_BackR"];

    private CameraController Orbit => Driver.Get<CameraController>();

    [Fact]
    public void The_open_list_follows_the_car_and_marks_what_is_fitted_and_what_is_tried()
    {
        Fit("FrontBumper", 2);
        Driver.Tap("NextCar");
        // Nothing is fitted or tried on the second car, so row 0 is both ticked and framed, and
        // Confirm is off.
        Assert.Equal((Card("FrontBumper", 0), Card("FrontBumper", 0)), Marked());
        Assert.Same(Entry("FrontBumper").Records[1].Texture, Driver.Find(Card("FrontBumper", 1)).Find<Image>()!.Sprite!.Texture);
        Assert.False(Driver.Find("Confirm").Get<Button>()!.IsInteractable);

        Driver.Tap("PreviousCar");
        Try("FrontBumper", 1);
        // The tick stays on the fitted row 2 while the frame moves to the tried row 1.
        Assert.Equal((Card("FrontBumper", 2), Card("FrontBumper", 1)), Marked());

        (string Ticked, string Framed) Marked() => (
            Driver.Find("Tick").FindAbove<Button>()!.Owner.Name,
            Driver.Find("FrontBumperList").FindAll<Button>().Single(card => card.IsChosen).Owner.Name);
    }

    [Fact]
    public void A_tap_on_a_card_that_is_cut_off_brings_it_into_view()
    {
        OpenCategory("FrontBumper");
        Box card = Driver.Find(Card("FrontBumper", 4)).Get<Box>()!;
        // A point just inside the card's left edge, which is the part still in view.
        Vector2 edge = card.ScreenRect.Position + new Vector2(10, 40);
        Driver.Press(edge);
        Driver.Release(edge);
        Driver.Wait(1);

        // The right edge must end up inside a screen 540 wide, the width that the camera test
        // below uses.
        Assert.InRange(card.ScreenRect.Position.X + card.Size.X, 500, 520);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Each_category_turns_the_camera_to_its_part_and_keeps_the_car_above_the_sheet(string car)
    {
        Show(car);
        // Turns the car first, so that a camera angle worked out for an unturned stage would fail.
        Driver.Find("Stage").Transform.LocalEulerAngles = new Vector3(0, 130, 0);
        foreach (string kind in Kinds)
        {
            OpenCategory(kind);
            Driver.Wait(1.2f);

            Camera camera = Driver.Get<Camera>();
            // Height is dropped so that only the horizontal direction counts. The dot product
            // below is positive when part and camera lie on the same side of the centre.
            Vector3 part = Anchor(kind).Transform.Position with { Y = 0 };
            bool isOnNearSide = Vector3.Dot(part, camera.Transform.Position) > 0;
            Assert.True(isOnNearSide || kind is "Barband" or "Rekab", $"The {kind} is on the far side.");
            // The area from the top of the screen down to the upper edge of the sheet.
            var free = new Rect(0, 0, 540, Driver.Find("PartsSheet").Get<Box>()!.ScreenRect.Position.Y);
            foreach (Vector3 end in Extremities.Select(name => Driver.Find(name).Transform.Position))
                Assert.True(free.Contains(camera.WorldToScreen(end).AsVector2()), $"The car is cut off for the {kind}.");
        }
    }

    [Fact]
    public void The_camera_rests_while_a_part_is_chosen_yields_to_a_drag_and_backs_off_afterwards()
    {
        OpenCategory("FLogo");
        Driver.Drag(OpenView, new Vector2(120, 0));
        float dragged = Orbit.currentHorizontalAngle;
        Driver.Wait(8);
        // Eight seconds without any drift, compared exactly: the camera must not turn by itself
        // while a category is open.
        Assert.Equal(dragged, Orbit.currentHorizontalAngle);

        OpenCategory("AirFrame");
        Driver.Wait(2);
        Driver.Tap("ClosePartsSheet");

        // Looking round at once must not leave the camera stranded close up.
        Driver.Drag(OpenView, new Vector2(120, 0));
        Driver.Wait(8);
        // Both the distance and the automatic turning must come back, although the drag
        // interrupted the camera on its way out.
        Assert.Equal(10, Orbit.distanceFromTarget, 0.01f);
        Assert.True(Orbit.isAutoRotating);
    }

    [Fact]
    public void A_steady_frame_with_a_preview_allocates_nothing()
    {
        Try("Spoiler", 1);
        // Lets the movement started by the selection settle, so that a resting frame is measured.
        Driver.Wait(2);

        Assert.Equal(0, Allocations.OfRepeating(() => Driver.Step()));
    }
}
