using TuneBay.Engine.Graphics;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Tests.Garage;

public sealed class SurroundingsTests : GarageTest
{
    [Fact]
    public void Each_choice_replaces_the_scenery_lights_and_reflections_and_frames_the_car_again()
    {
        OpenSheet("OpenSurroundings");
        foreach (string place in new[] { "Workshop", "Dusk", "Dusk", "Studio" })
        {
            SceneObject[] before = [Driver.Find("Scenery(Clone)"), Driver.Find("Lights(Clone)")];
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
        Assert.All(["Shell", "Anchor_Spoiler", "Brake_BackL"], name => Assert.Equal(20, Driver.Find(name).Transform.EulerAngles.Y, 0.5f));

        Driver.Tap("FrontView");
        Vector3 badge = Driver.Get<Camera>().WorldToScreen(Driver.Find("Anchor_FLogo").Transform.Position);
        Assert.Equal(270, badge.X, 4f); // the camera sways a little, as if held
        Assert.True(badge.Z < 10);
    }
}
