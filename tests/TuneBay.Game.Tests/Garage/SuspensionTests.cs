/*
 * Raises, tilts and steers the car through the suspension sheet, which the constructor opens for
 * every test. Heights are measured on the body and not on the wheels, which stay on the floor:
 * Ride gives the lift over the front and rear axles, with 0 as factory height and a travel from
 * -0.03 to 0.09. Sounds() tells whether the hiss is playing, and step counts place a check in the
 * middle or after the end of the glide that a reset starts.
 */
using TuneBay.Game.Garage;

namespace TuneBay.Game.Tests.Garage;

public sealed class SuspensionTests : GarageTest
{
    /// <summary>
    /// Runs a slider from its middle into its right end or, times -1, into its left end.
    /// </summary>
    private static readonly Vector2 FullyRight = new(400, 0);

    public SuspensionTests() => OpenSheet("OpenSuspension");

    private Transform Shell => Driver.Find("Shell").Transform;

    /// <summary>How far the body stands over its factory height, above the front and the rear wheels.</summary>
    private Vector3 Ride => new(RideOver("Brake_FrontL"), RideOver("Brake_BackL"), 0);

    [Theory]
    [MemberData(nameof(Cars))]
    public void Raising_the_front_raises_the_nose_with_all_that_is_fitted_and_leaves_the_wheels_on_the_floor(string car)
    {
        Show(car);
        SceneObject[] fitted =
            [.. Driver.Scene.Objects().Where(found => found.Name.Contains("Anchor_") || found.Name.Contains("HoodPos"))];
        // In the shell's own space a part that rides with the body keeps its position, however the
        // body tilts.
        Vector3[] OnBody() => [.. fitted.Select(part => Vector3.Transform(part.Transform.Position, Shell.WorldToLocal))];
        Vector3[] before = OnBody();
        float badge = Driver.Find("Anchor_FLogo").Transform.Position.Y;

        Driver.Drag("FrontHeight", FullyRight);

        Near.Equal(new Vector3(0.09f, 0, 0), Ride);
        // The body pivots about the rear axle and the badge sits ahead of the front one, so it
        // rises by more than 0.09.
        Assert.True(Driver.Find("Anchor_FLogo").Transform.Position.Y > badge + 0.09f);
        Assert.All(before.Zip(OnBody()), part => Near.Equal(part.First, part.Second));
        Assert.All(Driver.Find("TirePositions").SelfAndDescendants().Where(found => found.Name == "TireAnchor"), tire =>
            Assert.Equal(0, BoundsOf(tire).Min.Y, 0.005f));
    }

    [Theory]
    [InlineData("FrontHeight", true)]
    [InlineData("RearHeight", true)]
    [InlineData("Steering", false)]
    [InlineData("Raise", true)]
    [InlineData("NoseDown", true)]
    [InlineData("SteerLeft", false)]
    public void Only_what_moves_the_body_hisses_and_only_while_it_is_held(string control, bool hisses)
    {
        Vector2 point = Driver.Reach(control);
        Driver.Press(point);
        // The hiss must still be heard after 3 seconds without a movement, so it is the holding
        // that counts.
        Driver.Wait(3);
        Assert.Equal(hisses ? ["hiss"] : [], Sounds());

        Driver.Release(point);
        Assert.Empty(Sounds());
    }

    [Fact]
    public void Steering_right_turns_tyres_rims_and_brakes_of_the_front_wheels_to_the_cars_right()
    {
        string[] Steered() => [.. Driver.Find("Stage").SelfAndDescendants().Where(IsAtRightLock).Select(slot => slot.Name).Order()];
        static bool IsAtRightLock(SceneObject slot) => Math.Abs(slot.Transform.LocalEulerAngles.Y - 28) < 0.01f;
        // FrontL and FrontR come twice because the tyre and rim slots share these names.
        string[] expected = ["Brake_FrontL", "Brake_FrontR", "FrontL", "FrontL", "FrontR", "FrontR"];

        Driver.Hold("SteerRight", seconds: 2);
        Assert.Equal(expected, Steered());
        // Takes the wheels off the lock, so that the slider has to bring them back itself.
        Driver.Hold("SteerLeft", seconds: 1);
        Driver.Drag("Steering", FullyRight);
        Assert.Equal(expected, Steered());

        Vector3 heading = -Driver.Find("Brake_FrontL").Transform.Forward;
        // Equal signs mean that the wheels point to the side on which the right brake sits.
        Assert.True(heading.X * Driver.Find("Brake_FrontR").Transform.Position.X > 0);
    }

    [Theory]
    [InlineData(-1, "Lower", "NoseDown", -0.03f)]
    [InlineData(1, "Raise", "NoseUp", 0.09f)]
    public void Sliders_and_hold_buttons_together_cannot_take_an_axle_beyond_its_travel(int way, string lift, string tilt, float limit)
    {
        Driver.Drag("FrontHeight", FullyRight * way);
        Driver.Drag("RearHeight", FullyRight * way);
        Driver.Hold(lift, seconds: 2);
        Driver.Hold(tilt, seconds: 0.3f);

        Near.Equal(new Vector3(limit, limit, 0), Ride);
    }

    [Fact]
    public void Reset_glides_everything_back_with_a_hiss()
    {
        Driver.Drag("RearHeight", FullyRight);
        Driver.Hold("NoseUp", seconds: 0.5f);

        Driver.Tap("ResetSuspension");
        Driver.Step(35);
        // Half-way: the rear has come down from 0.09 to 0.045.
        Near.Equal(new Vector3(0, 0.045f, 0), Ride);
        Assert.Equal(["hiss"], Sounds());

        Driver.Step(37);
        Near.Equal(Vector3.Zero, Ride);
        Assert.Empty(Sounds());
    }

    [Fact]
    public void Reset_does_not_flick_steered_wheels_straight_before_they_glide()
    {
        Driver.Drag("Steering", FullyRight);
        Driver.Tap("ResetSuspension");

        Assert.InRange(Driver.Find("Brake_FrontL").Transform.LocalEulerAngles.Y, 27, 28);
    }

    [Fact]
    public void Each_car_keeps_its_own_pose_until_it_is_reset()
    {
        Driver.Drag("RearHeight", FullyRight);
        Driver.Tap("NextCar");
        Near.Equal(Vector3.Zero, Ride);

        Driver.Drag("FrontHeight", FullyRight);
        GarageTransporter.AnnounceSceneChange(Driver.Log);
        // The announcement levels the car on show, yet the first car's pose is still there below.
        Near.Equal(Vector3.Zero, Ride);

        Driver.Tap("PreviousCar");
        Near.Equal(new Vector3(0, 0.09f, 0), Ride);
        Driver.Tap("ResetSuspension");
        Near.Equal(Vector3.Zero, Ride);
    }

    /// <summary>
    /// The wheel's place, set to the shell's zero height and carried through the shell's transform,
    /// gives the height of the body at that wheel.
    /// </summary>
    private float RideOver(string wheel) =>
        Vector3.Transform(Driver.Find(wheel).Transform.LocalPosition with { Y = 0 }, Shell.LocalToWorld).Y;
}
