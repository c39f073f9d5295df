/*
 * Works the surroundings sheet and the 3D view, and checks how scenery, car and camera change,
 * together or apart. The camera's angle and the stage's angle are read separately, to tell a
 * turned car from a moved camera.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Tests.Garage;

public sealed class SurroundingsTests : GarageTest
{
    [Fact]
    public void Each_choice_replaces_the_scenery_lights_and_reflections_and_frames_the_car_again()
    {
        OpenSheet("OpenSurroundings");
        // Dusk is chosen twice running because picking the place already shown must also build it
        // anew.
        foreach (string place in new[] { "Workshop", "Dusk", "Dusk", "Studio" })
        {
            // Taken before the tap, since afterwards the same names find the new clones.
            SceneObject[] before = [Driver.Find("Scenery(Clone)"), Driver.Find("Lights(Clone)")];
            // Zooms away from the usual distance, so that the 10 below shows a real return.
            Driver.Wheel(OpenView, notches: 5);
            Driver.Tap(place);

            Assert.All(before, old => Assert.True(old.IsDestroyed));
            Assert.NotNull(Driver.Find("Lights(Clone)").Find<Light>());
            Assert.Equal(place, Assert.Single(Driver.Scene.Running<ReflectionProbe>().ToArray()).Panorama!.Name);
            Assert.Equal(10, Driver.Get<CameraController>().distanceFromTarget);
        }
    }

    [Fact]
    public void The_turntable_turns_the_whole_car_and_the_front_view_faces_its_nose_again()
    {
        OpenSheet("OpenSurroundings");
        Driver.Tap("Turntable");
        Driver.Wait(4);
        Driver.Tap("Turntable");
        // 4 seconds at 5 degrees a second; the second tap has stopped the turntable.
        Assert.All(["Shell", "Anchor_Spoiler", "Brake_BackL"], name => Assert.Equal(20, Driver.Find(name).Transform.EulerAngles.Y, 0.5f));

        Driver.Tap("FrontView");
        Vector3 badge = Driver.Get<Camera>().WorldToScreen(Driver.Find("Anchor_FLogo").Transform.Position);
        Assert.Equal(270, badge.X, 4f); // the camera sways a little, as if held
        // The nose is nearer than the car's middle, which is 10 away; a view from behind could
        // also put the badge in the centre.
        Assert.True(badge.Z < 10);
    }

    [Fact]
    public void While_turn_car_is_on_a_drag_on_the_view_turns_the_car_and_leaves_the_camera_where_it_is()
    {
        CameraController orbit = Driver.Get<CameraController>();
        Transform stage = Driver.Find("Stage").Transform;
        var sideways = new Vector2(120, 0);
        OpenSheet("OpenSurroundings");
        Driver.Drag(OpenView, Vector2.One); // the camera would otherwise go on circling by itself
        Driver.Tap("TurnCar");
        float before = orbit.currentHorizontalAngle;
        Driver.Drag(OpenView, sideways);
        Driver.Drag("CarPicker", sideways);
        Assert.Equal(before, orbit.currentHorizontalAngle);
        // Only the drag on the open view counts; if the one on CarPicker turned the car too, the
        // angle would double.
        Assert.Equal(-sideways.X * 2 * GameDriver.FrameSeconds, stage.EulerAngles.Y, 0.01f);

        Driver.Tap("TurnCar");
        before = orbit.currentHorizontalAngle;
        Driver.Drag(OpenView, sideways);
        Assert.Equal(sideways.X * orbit.rotationSpeed * GameDriver.FrameSeconds, orbit.currentHorizontalAngle - before, 0.01f);
        Assert.Equal(-sideways.X * 2 * GameDriver.FrameSeconds, stage.EulerAngles.Y, 0.01f);
    }
}
