/*
 * Puts one stage component at a time in a bare scene and mostly drives it by tapping the buttons A
 * to D. A test fills in the component's fields and passes it to Start, which adds the target, the
 * buttons and then the component. xUnit creates the class again for each test, so no state is
 * carried over.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Rig;
using TuneBay.Game.Garage.Stage;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Game.Tests.Garage;

/// <summary>The small stage components, each in a scene of its own, for what the game's scenes never set up: limits, gaps and faults.</summary>
public sealed class SmallBehaviourTests
{
    private readonly Button[] buttons =
        [.. "ABCD".Select(name => Widget($"{name}", new Box { Width = 50, Height = 50 }).Add(new Button()))];
    private readonly SceneObject target = new("Target") { IsActive = false };

    [Fact]
    public void A_move_button_shows_its_target_at_the_fixed_point()
    {
        using GameDriver driver = Start(new PositionManager { moveButton = buttons[0], targetObject = target });
        driver.Tap("A");

        Assert.Equal(new Vector3(473.12332f, 87.125244f, 0), driver.Find("Target").Transform.Position);
    }

    [Fact]
    public void Only_arrow_buttons_that_are_active_at_the_start_are_wired_and_a_broken_mapping_is_skipped()
    {
        // Set before Start, because the buttons are wired then: B is switched on later, but its
        // tap does nothing.
        buttons[1].Owner.IsActive = false;
        var arrows = new ArrowPanelManager();
        arrows.mappings.Add(new() { targetObjects = [target] });
        foreach (Button button in buttons)
            arrows.mappings.Add(new() { parentObject = button.Owner, targetObjects = [null, target] });

        using GameDriver driver = Start(arrows);
        // The one error comes from the mapping without a parentObject; the null among the other
        // mappings' targets is passed over silently.
        Assert.Equal(["Mapping contains a null reference!"], driver.TakeErrors());

        buttons[1].Owner.IsActive = true;
        driver.Step();
        driver.Tap("B");
        Assert.False(target.IsActive);
        driver.Tap("C");
        Assert.True(target.IsActive);
    }

    [Fact]
    public void Lights_are_held_to_every_layer_and_headlights_to_their_range()
    {
        Light[] lights = [.. new[] { 50.005f, 50.02f, 7 }.Select(range => target.Add(new Light { Range = range, CullingMask = 1 }))];
        using GameDriver driver = Start(new ForceLightSettings { headlights = [lights[0], null, lights[1]], otherLights = [lights[2]] });

        // 50.005 is near enough to 50 to be left alone, 50.02 is put back to 50, and the third
        // light keeps its 7. A mask of -1 has all its bits set, one for each layer.
        Assert.Equal([(50.005f, -1), (50, -1), (7, -1)], lights.Select(light => (light.Range, light.CullingMask)));
    }

    [Fact]
    public void Each_click_nudges_the_objects_by_one_frames_worth_up_to_the_limits()
    {
        // 350 degrees has to count as -10 for the limit of -10.25 to mean anything.
        target.Transform.LocalEulerAngles = new Vector3(350, 40, 0);
        using GameDriver driver = Start(new RotateObjectsManager
        {
            objectsToRotate = [null, target],
            rotateUpFastButton = buttons[0],
            rotateDownFastButton = buttons[1],
            transformUpSlowButton = buttons[2],
            transformDownSlowButton = buttons[3],
            minRotation = -10.25f,
        });

        driver.Tap("B");
        driver.Tap("D");
        driver.Tap("C");
        Near.Equal(new Vector3(-10.167f, 40, 0), target.Transform.EulerAngles);
        // D was tapped before C, at height 0, which is the lower limit, and so took nothing off
        // C's 0.167.
        Near.Equal(new Vector3(0, 0.167f, 0), target.Transform.Position);

        driver.Tap("B");
        driver.Tap("A");
        // The second tap on B would reach -10.333 and stops at -10.25, from where A adds 0.167.
        Near.Equal(new Vector3(-10.083f, 40, 0), target.Transform.EulerAngles);
    }

    private GameDriver Start(Component behaviour) => GameDriver.Start(scene =>
    {
        scene.Add(target);
        scene.Add(Widget("Screen", new Box(), Row("Buttons", [.. buttons]))).Add(new Canvas());
        scene.Add("Behaviour").Add(behaviour);
    });
}
