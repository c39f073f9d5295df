/*
 * Drives the town's screen through its buttons and pads: engine sound, keys hint, the raised town
 * view and the sun's layers. The constructor goes from the garage into free driving and waits
 * until the loading panel has gone, so each test begins at the wheel. Tests tap or hold a control
 * by name, step the game and then read the scene's objects. Controls that are hidden at that
 * moment are reached through their parent.
 */
using TuneBay.Engine.Audio;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Stage;
using TuneBay.Scenes;
using TuneBay.Scenes.Look;

namespace TuneBay.Game.Tests.Driving;

public sealed class DrivingScreenTests : GarageTest
{
    public DrivingScreenTests()
    {
        Driver.Tap("Drive");
        Driver.Wait(0.5f);
        Driver.Tap("StartFreeDriving");
        Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Driving);
        Driver.Wait(2.1f);
    }

    /// <summary>
    /// Where the town view starts and returns to. Its height, about 87.1, lies between the limits
    /// of 85 and 120 that the tilt and height test reaches.
    /// </summary>
    private static Vector3 Post => new(473.12332f, 87.125244f, 0);

    /// <summary>
    /// Looked up among the scene's roots, where it is found even while it is switched off.
    /// </summary>
    private SceneObject Lens => Driver.Scene.Roots.Single(root => root.Name == "TownViewCamera");

    private AudioSource Note => Driver.Find("EngineNote").Get<AudioSource>()!;

    [Fact]
    public void The_sound_button_pauses_the_engine_and_lets_it_go_on_where_it_was()
    {
        Driver.Hold("Throttle", seconds: 1);
        Assert.True(Note.IsPlaying);

        Driver.Tap("EngineSound");
        float paused = Note.Time;
        // Throttle during the pause must neither start the note nor move its position.
        Driver.Hold("Throttle", seconds: 1);
        Assert.Equal((false, paused), (Note.IsPlaying, Note.Time));
        Assert.Equal(Icons.Muted, Driver.Find("EngineSound").Find<Icon>()!.Path);

        Driver.Tap("EngineSound");
        Driver.Step();
        Assert.True(Note.IsPlaying);
        // One step after the second tap the position is at most 0.2 s past the pause. A note
        // started afresh would lie below the range.
        Assert.InRange(Note.Time, paused, paused + 0.2f);
        Assert.Equal(Icons.Speaker, Driver.Find("EngineSound").Find<Icon>()!.Path);
    }

    [Theory]
    [InlineData("SteerLeft")]
    [InlineData("Brake")]
    public void The_keys_hint_waits_for_a_first_tap_on_a_pad_and_then_stays(string pad)
    {
        SceneObject hint = Driver.Find("Interface").FindChild("Keys")!;
        Assert.False(hint.IsActive);
        // A tap on a button that is no pad leaves the hint hidden, however long one waits.
        Driver.Tap("TakePhoto");
        Driver.Wait(1);
        Assert.False(hint.IsActive);

        Driver.Tap(pad);
        Assert.True(hint.IsActive);
        Driver.Hold("Throttle", seconds: 0.5f);
        Assert.True(hint.IsActive);
        Assert.Empty(Driver.TakeErrors());
    }

    [Fact]
    public void The_view_looks_over_the_town_from_its_post_and_the_car_button_goes_back_to_the_chase()
    {
        Transform camera = Driver.Scene.Find<Camera>()!.Transform;
        Vector3 chasing = camera.Position;
        Driver.Tap("TownView");
        Driver.Step();

        Near.Equal(Post, camera.Position);
        Assert.Equal((true, false), (Driver.Find("ViewControls").IsActive, Driver.Find("Actions").FindChild("TownView")!.IsActive));

        // The car drives off under the view, and the camera must stay on its post instead of
        // following.
        Driver.Hold("Throttle", seconds: 1);
        Near.Equal(Post, camera.Position);
        Driver.Tap("BackToCar");
        Driver.Step();
        // The car has moved during that second, so the camera returns near its old place, not
        // exactly to it.
        Assert.True(Vector3.Distance(camera.Position, chasing) < 50);
        SceneObject actions = Driver.Find("Actions");
        Assert.Equal((true, false), (actions.FindChild("TownView")!.IsActive, actions.FindChild("BackToCar")!.IsActive));
        Assert.Equal((false, false), (Lens.IsActive, Driver.Find("Interface").FindChild("ViewControls")!.IsActive));
    }

    [Fact]
    public void Each_tap_tilts_or_raises_the_view_a_step_within_its_limits_and_the_view_button_puts_it_back_on_its_post()
    {
        Driver.Tap("TownView");
        Transform lens = Lens.Transform;
        float tilt = lens.EulerAngles.X;

        Driver.Tap("TiltViewDown");
        Driver.Tap("RaiseView");
        // One tap is about 0.5 degrees of tilt or 2.5 units of height.
        Assert.InRange(lens.EulerAngles.X - tilt, 0.45f, 0.55f);
        Assert.InRange(lens.Position.Y - Post.Y, 2.3f, 2.7f);

        // The tilt began at 6 and is now 6.5, the height about 89.6. Ten more taps would give 11.5
        // and twenty would give 139.6, but they stop at 9 and 120. On the way back 4 and 70 are
        // likewise held at 6 and 85.
        Tap("TiltViewDown", 10);
        Tap("RaiseView", 20);
        Near.Equal(new Vector3(9, 120, 0), TiltAndHeight(lens), tolerance: 0.01f);
        Tap("TiltViewUp", 10);
        Tap("LowerView", 20);
        Near.Equal(new Vector3(6, 85, 0), TiltAndHeight(lens), tolerance: 0.01f);

        Driver.Tap("BackToCar");
        Driver.Tap("TownView");
        Near.Equal(Post, lens.Position);
        Assert.Equal(6, lens.EulerAngles.X, tolerance: 0.01);
    }

    [Fact]
    public void The_town_keeps_its_sun_on_every_layer()
    {
        Light sun = Assert.Single(Driver.Scene.Running<Light>().ToArray());
        Assert.Equal([sun], Driver.Get<ForceLightSettings>().otherLights!);

        // Leaves the sun a single layer. One step later the mask must be -1 again, which has all
        // bits set and so means every layer.
        sun.CullingMask = 1;
        Driver.Step();
        Assert.Equal(-1, sun.CullingMask);
    }

    private void Tap(string control, int times)
    {
        for (int i = 0; i < times; i++)
            Driver.Tap(control);
    }

    /// <summary>
    /// Packs the two numbers into a vector so that one Near.Equal compares both; the third
    /// component is zero on either side.
    /// </summary>
    private static Vector3 TiltAndHeight(Transform lens) => new(lens.EulerAngles.X, lens.Position.Y, 0);
}
