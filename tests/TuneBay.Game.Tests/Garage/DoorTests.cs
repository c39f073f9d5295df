/*
 * Follows the doors from the Doors button, the floor mats tab and a scene change through to the
 * hinge angle, the mirrors, the sounds and the log. Swing reads the front left hinge, which rests
 * at 0 and stands at 65 when open. A swing takes several frames, while areDoorsOpen gives the
 * intended state at once, so tests that check the angle at rest wait first.
 */
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Rig;

namespace TuneBay.Game.Tests.Garage;

public sealed class DoorTests : GarageTest
{
    private static readonly string[] Corners = ["FrontL", "FrontR", "BackL", "BackR"];

    private float Swing => Driver.Find("Hinge_FrontL").Transform.LocalEulerAngles.Y;

    [Theory]
    [MemberData(nameof(Cars))]
    public void All_four_doors_swing_outwards_with_their_mirrors_and_shut_where_they_were(string car)
    {
        Show(car);
        string[] pieces = [.. Corners.Select(corner => $"Door_{corner}"), "Anchor_SideMirrorL", "Anchor_SideMirrorR"];
        // A local function, so that each call measures the pieces again. The centre of the bounds
        // moves when a piece turns about its hinge, even if its origin does not.
        Vector3[] Places() => [.. pieces.Select(piece => BoundsOf(Driver.Find(piece)).Centre)];
        Vector3[] shut = Places();

        Driver.Tap("Doors");
        Assert.Equal(["door-open"], Sounds());
        Driver.Wait(0.8f);
        // Outwards means away from the car's middle plane on either side, hence the absolute X.
        // The margin of 0.05 rules out a door that barely moves.
        Assert.All(shut.Zip(Places()), piece => Assert.True(Math.Abs(piece.Second.X) > Math.Abs(piece.First.X) + 0.05f, $"{piece}"));

        Driver.Tap("Doors");
        Assert.Equal(["door-close"], Sounds());
        Driver.Wait(0.8f);
        Assert.All(shut.Zip(Places()), piece => Near.Equal(piece.First, piece.Second));
    }

    [Fact]
    public void A_swing_is_eased_and_turns_back_from_where_it_is()
    {
        Driver.Tap("Doors");
        Driver.Step(11);
        // The easing is 3t² - 2t³. At a quarter of the time it gives 0.1875 - 0.03125 = 0.15625,
        // or about 10.2 degrees, and at half the time 0.5, or 32.5 degrees.
        Assert.Equal(65 * 0.15625f, Swing, 0.1f);
        Driver.Step(12);
        Assert.Equal(32.5f, Swing, 0.1f);

        Driver.Tap("Doors");
        // Twelve frames make a quarter of the swing, so near the middle the door turns about 2
        // degrees a frame. The range allows for a little more opening during the tap but not for a
        // jump to 65.
        Assert.InRange(Swing, 32, 36);
        Driver.Wait(0.8f);
        Assert.Equal(0, Swing, 0.01f);
    }

    [Fact]
    public void The_door_button_stays_true_to_the_shown_car_through_quick_changes()
    {
        Driver.Tap("Doors");
        // The car changes while the doors are still swinging. The new car must end up with its
        // doors open as well, and the second half checks the same for shutting.
        Driver.Tap("NextCar");
        Driver.Wait(1);
        Assert.Equal(65, Swing, 0.01f);

        Driver.Tap("Doors");
        Driver.Tap("PreviousCar");
        Driver.Wait(1);
        Assert.Equal(0, Swing, 0.01f);
        Assert.False(Driver.Get<CarDoorController>().areDoorsOpen);
    }

    [Fact]
    public void Before_a_scene_change_the_doors_shut_and_a_mirror_goes_back_to_its_folder()
    {
        SceneObject mirror = Driver.Find("Anchor_SideMirrorL");
        Vector3 place = mirror.Transform.Position;
        Driver.Tap("Doors");
        Driver.Wait(0.5f);
        Assert.NotEqual(place, mirror.Transform.Position);

        GarageTransporter.AnnounceSceneChange(Driver.Log);

        // The open door had carried the mirror along. The announcement must put it back under
        // SideMirrorPositions/Brisa and in its old place at once, whereas the hinge is given
        // another half second.
        Assert.Equal(("SideMirrorPositions", "Brisa"), (mirror.Parent!.Parent!.Name, mirror.Parent.Name));
        Near.Equal(place, mirror.Transform.Position);
        Driver.Wait(0.5f);
        Assert.Equal(0, Swing, 0.01f);
        Assert.Contains("[CarDoorController] Restoring original parents for active car 'Brisa' before scene change...", Driver.Log.Infos);
    }

    [Fact]
    public void The_floor_mats_open_the_doors_while_they_are_shown_and_leave_doors_that_were_open_as_they_are()
    {
        CarDoorController doors = Driver.Get<CarDoorController>();
        OpenSheet("OpenParts");
        Driver.ScrollTo("KafPooshTab");
        Driver.Tap("KafPooshTab");
        Assert.True(doors.areDoorsOpen);
        // The same button closes the sheet. The tab stays selected, so opening the sheet again
        // below shows the mats and opens the doors once more.
        Driver.Tap("OpenParts");
        Assert.False(doors.areDoorsOpen);
        Assert.Equal(["door-close"], Sounds());

        OpenSheet("OpenParts");
        Assert.True(doors.areDoorsOpen);
        Driver.ScrollTo("FrontBumperTab");
        Driver.Tap("FrontBumperTab");
        Assert.False(doors.areDoorsOpen);

        // Now the doors are opened by hand first, so neither leaving the mats nor closing the
        // sheet may shut them.
        Driver.Tap("Doors");
        Driver.ScrollTo("KafPooshTab");
        Driver.Tap("KafPooshTab");
        Driver.ScrollTo("FrontBumperTab");
        Driver.Tap("FrontBumperTab");
        Driver.Tap("OpenParts");
        Assert.True(doors.areDoorsOpen);
    }

    [Fact]
    public void Without_a_car_the_doors_only_warn()
    {
        Driver.Get<CarSelectionManager>().currentCar!.IsActive = false;
        Driver.Tap("Doors");

        Assert.Equal(["[CarDoorController] No active car found to open doors!"], Driver.Log.Warnings);
        Assert.Empty(Sounds());
    }
}
