/*
 * Checks buttons, sliders, toggles and row layout through simulated pointer input on a real
 * canvas. Show puts the widgets under a screen with a Canvas and starts the driver, which finds
 * widgets by name and presses, drags or taps them. Callbacks write words into the shared events
 * list, and tests compare its order as well as its contents. WatchedButton supplies a button that
 * is already wired to that list.
 */
using TuneBay.Engine.Input;
using TuneBay.Engine.Widgets;
using TuneBay.Engine.World;
using TuneBay.Testing;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Engine.Tests.Widgets;

public sealed class ControlTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> events = [];

    [Fact]
    public void A_button_clicks_only_when_it_is_enabled_and_released_on_itself()
    {
        Button button = WatchedButton();
        using GameDriver driver = Show(button);

        driver.Tap("Button");
        driver.Drag("Button", new Vector2(200, 0));
        PointerHandler.Submit(button.Owner);
        button.IsInteractable = false;
        driver.Tap("Button");

        // In order: the tap gives "down up click", the drag off the button "down up", Submit a
        // bare "click", and the tap on the disabled button "down up".
        Assert.Equal("down up click down up click down up", string.Join(' ', events));
    }

    [Fact]
    public void A_click_within_one_frame_is_held_for_a_frame_and_hiding_a_held_button_releases_it()
    {
        Button button = WatchedButton();
        using GameDriver driver = Show(button);
        Vector2 point = driver.Reach("Button");

        // Both events arrive before a frame is stepped. The button must still show as pressed
        // after that frame, or a quick click would give no visible sign.
        driver.Host.Input.Press(PointerInput.Mouse, point);
        driver.Host.Input.Release(PointerInput.Mouse, point);
        driver.Step();
        Assert.True(button.IsPressed);
        driver.Step();

        driver.Press(point);
        button.Owner.IsActive = false;
        driver.Step();
        // The closing "down up" comes from hiding the held button, which releases it without a
        // click.
        Assert.Equal("down up click down up", string.Join(' ', events));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_button_is_released_even_if_it_is_destroyed_or_disabled_under_the_finger(bool destroy)
    {
        Button button = WatchedButton();
        using GameDriver driver = Show(button);
        Vector2 point = driver.Reach("Button");

        driver.Press(point);
        if (destroy)
            button.Owner.Destroy();
        else
            button.IsEnabled = false;

        driver.Step();
        driver.MoveTo(Vector2.Zero);
        driver.Release(Vector2.Zero);

        // The finger lifts after the button has already been released, and that must not add a
        // second "up".
        Assert.Equal(["down", "up"], events);
        Assert.Equal((false, false), (button.IsPressed, button.IsHovered));
    }

    [Fact]
    public void The_driver_cannot_tap_what_is_covered_or_off_the_screen()
    {
        Button button = WatchedButton();
        // The cover comes after the button in Show and so lies on top of it, over the whole
        // screen.
        SceneObject cover = Widget("Cover", new Box { Width = Length.Fill, Height = Length.Fill }).With(new Image());
        using GameDriver driver = Show(button, cover);
        Assert.Contains("lands on Cover", Assert.Throws<InvalidOperationException>(() => driver.Tap("Button")).Message);

        cover.Add(new CanvasGroup { TakesPointer = false });
        driver.Tap("Button");

        button.Transform.LocalPosition = new Vector3(0, 600, 0);
        driver.Step();
        Assert.Contains("off the screen", Assert.Throws<InvalidOperationException>(() => driver.Tap("Button")).Message);
    }

    [Fact]
    public void A_slider_jumps_to_a_press_on_its_track_but_not_to_one_on_its_handle()
    {
        var handle = new Box { Width = 40, Height = 40 };
        Slider slider = Widget("Slider", new Box { Width = 240, Height = 40 }, Widget("Handle", handle).With(new Image()))
            .Add(new Slider { Handle = handle });
        using GameDriver driver = Show(slider);

        // A tap lands in the middle of the track, hence 0.5.
        driver.Tap("Slider");
        Assert.Equal(0.5f, slider.Value, 0.001f);
        // The press is 15 from the handle's centre, inside its half width of 20, so nothing jumps.
        // The handle travels 240 - 40 = 200, so 50 adds 0.25 to 0.5; the vertical 300 has no
        // effect.
        driver.Drag(driver.Reach("Handle") + new Vector2(15, 0), new Vector2(50, 300));
        Assert.Equal(0.75f, slider.Value, 0.001f);
        // 400 to the left is more than the 150 that remain, so the value stops at 0.
        driver.Drag("Handle", new Vector2(-400, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void Exactly_one_toggle_of_a_group_stays_on()
    {
        List<Toggle> group = [];
        foreach (string name in new[] { "Low", "High" })
        {
            // Both toggles hold the same list, which is still being filled here, so High is known
            // to Low although it joins later.
            group.Add(Widget(name, new Box { Width = 50, Height = 50 }).Add(new Toggle { Group = group, IsOn = name == "Low" }));
            group[^1].Changed.Bind(isOn => events.Add($"{name} {isOn}"));
        }

        using GameDriver driver = Show(Row("Levels", [.. group]));
        driver.Tap("High");
        // A second tap must not turn off the toggle that is on, or the group would have none.
        driver.Tap("High");

        Assert.Equal(["Low False", "High True"], events);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_a_text_wraps_to_its_share()
    {
        var label = new Label { Text = "Front bumper with a splitter and two intakes", Style = new(16, MaxLines: 9) };
        var text = new Box { Width = Length.Share(1) };
        var rest = new Box { Width = Length.Share(3), Height = Length.Fill };
        using GameDriver driver = Show(Widget(
            "Row",
            new Box { Width = Length.Fill, Flow = Flow.Row, Gap = 10, Padding = 10, Align = Alignment.Top },
            Widget("Fixed", new Box { Width = 100 }),
            Widget("Text", text).With(label),
            Widget("Rest", rest)));

        // The screen is 540 wide. Less 20 of padding, 20 of gaps and the fixed 100, 400 remain,
        // shared 1 to 3 as 100 and 300. The text starts at 10 + 100 + 10 = 120.
        Assert.Equal((120, 100), (text.ScreenRect.Position.X, text.Size.X));
        // The right edge is 540 - 10. The row is as tall as the wrapped text, and the filling box
        // takes that height.
        Assert.Equal(new Vector2(530, 10 + text.Size.Y), rest.ScreenRect.End);
        Assert.InRange(text.Size.Y, 3 * 16, 6 * 20);
        Assert.InRange(label.Shaped.Size.X, 50, 100);
    }

    private static GameDriver Show(params Child[] widgets) =>
        GameDriver.Start(scene => scene.Add(Widget("Screen", new Box(), widgets)).Add(new Canvas()));

    private Button WatchedButton()
    {
        SceneObject widget = Widget("Button", new Box { Width = 80, Height = 44 });
        // "down" and "up" come from this component and not from the Button, so they are recorded
        // even while the button is disabled.
        PointerEvents pointer = widget.Add(new PointerEvents());
        pointer.Pressed.Bind(() => events.Add("down"));
        pointer.Released.Bind(() => events.Add("up"));
        Button button = widget.Add(new Button());
        button.Clicked.Bind(() => events.Add("click"));
        return button;
    }
}
