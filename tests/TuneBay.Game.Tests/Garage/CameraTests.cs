/*
 * Drives the garage's camera with drags, wheel notches and raw touches, then checks the angles,
 * distance or position that result. Most tests read the garage's own CameraController through
 * Orbit and Angles, which fetch live values, so a figure to compare must be stored before the next
 * input. The last test puts a second controller on a rig of its own, where the start and end
 * positions can be worked out by hand.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Game.Garage.Stage;
using TuneBay.Game.Shell.Cinematic;

namespace TuneBay.Game.Tests.Garage;

public sealed class CameraTests : GarageTest
{
    private CameraController Orbit => Driver.Get<CameraController>();

    private Vector2 Angles => new(Orbit.currentHorizontalAngle, Orbit.currentVerticalAngle);

    [Fact]
    public void The_car_follows_a_drag_all_the_way_round_and_the_camera_keeps_above_the_floor()
    {
        Camera camera = Driver.Get<Camera>();
        // A point two units from the origin towards the camera lies on the near side of the car,
        // so it must move right and down on screen with the finger.
        Vector3 nearSide = Vector3.Normalize(camera.Transform.Position) * 2;
        Vector3 before = camera.WorldToScreen(nearSide);
        Driver.Drag(OpenView, new Vector2(60, 30));
        Vector3 after = camera.WorldToScreen(nearSide);
        Assert.True(after.X > before.X && after.Y > before.Y, $"{before} went to {after}");

        float start = Angles.X;
        for (int i = 0; i < 8; i++)
            Driver.Drag(OpenView, new Vector2(220, -100));

        // Eight drags of 220 pixels add up past a full turn, which shows that the horizontal angle
        // is not wrapped at 360.
        Assert.True(Angles.X - start > 360);
        Assert.Equal(Orbit.verticalMinLimit, Angles.Y);
    }

    [Fact]
    public void The_wheel_and_two_real_fingers_zoom_within_the_limits()
    {
        Driver.Wheel(OpenView, notches: 1);
        Assert.InRange(Orbit.distanceFromTarget, 9, 9.9f);
        Driver.Wheel(OpenView, notches: 100);
        Assert.Equal(Orbit.minZoom, Orbit.distanceFromTarget);

        Driver.Host.Input.Press(1, new Vector2(50, 400));
        Driver.Host.Input.Press(2, new Vector2(400, 400));
        // The fingers close from 350 to 50 pixels apart, so the distance grows by 300 × zoomSpeed
        // × one frame's seconds, although two frames run.
        Driver.Host.Input.Move(2, new Vector2(100, 400));
        Driver.Step(2);
        Assert.Equal(Orbit.minZoom + 300 * Orbit.zoomSpeed * GameDriver.FrameSeconds, Orbit.distanceFromTarget, 0.001f);
    }

    [Theory]
    [InlineData("SuspensionSheet")]
    [InlineData("Steering")]
    [InlineData("CarPicker")]
    public void A_drag_that_starts_on_a_panel_leaves_the_camera_alone_wherever_it_goes(string start)
    {
        OpenSheet("OpenSuspension");
        // A one-pixel drag on the open view holds off the idle circling, which would otherwise
        // change the angles during the test.
        Driver.Drag(OpenView, Vector2.One);
        Vector2 before = Angles;

        Driver.Drag(start, OpenView - Driver.Reach(start));

        Assert.Equal(before, Angles);
    }

    [Fact]
    public void The_camera_circles_again_six_seconds_after_a_drag_unless_the_user_has_stopped_it()
    {
        float TurnedIn(float seconds)
        {
            float before = Angles.X;
            Driver.Wait(seconds);
            return Angles.X - before;
        }

        // The idle showcase would take the view a second before the orbit circles.
        Driver.Get<CinematicSequence>().SetEnableOriginalSequence(false);
        Driver.Drag(OpenView, Vector2.One);
        Assert.Equal(0, TurnedIn(5.9f));
        // This takes the total from 5.9 to 6.1 seconds, across the six-second mark, so the next
        // second is spent circling throughout.
        Driver.Wait(0.2f);
        Assert.Equal(5, TurnedIn(1), 0.01f);

        OpenSheet("OpenSettings");
        Driver.Tap("AutoRotate");
        Assert.Equal(0, TurnedIn(10));
        Driver.Tap("AutoRotate");
        Assert.Equal(5, TurnedIn(1), 0.01f);
    }

    [Fact]
    public void A_limited_camera_starts_from_where_it_stands_and_circles_up_to_its_limit()
    {
        SceneObject rig = Driver.Scene.Add("Limited");
        rig.Transform.Position = new Vector3(-3, 1, -3);
        CameraController limited = rig.Add(new CameraController { target = Driver.Scene.Add("Origin"), autorotationSpeed = 0 });
        Driver.Step();
        // From (-3, -3) the origin lies along (+, +), which is a yaw of 45 degrees. The zero speed
        // above keeps this frame from adding to it.
        Assert.Equal(45, limited.currentHorizontalAngle, 0.01f);

        limited.autorotationSpeed = 100;
        Driver.Wait(1);
        // One second at 100 degrees would lead from 45 to 145. Standing at (-10, 0, 0) means
        // facing along +X, a yaw of 90, so the limit cut the turn short.
        Near.Equal(new Vector3(-10, 0, 0), rig.Transform.Position);
    }
}
