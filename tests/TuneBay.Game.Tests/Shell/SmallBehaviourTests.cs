/*
 * Tries small interface behaviours one at a time on two buttons and a plain target object. The
 * test framework makes a new instance for each test, so these objects are fresh each time. A test
 * attaches its behaviours to them, lets Start put them into a scene, and then taps, steps frames
 * or calls a method directly. The panel test needs no scene and works on the objects alone.
 * ErrorManager keeps a static instance, so its test also checks that the instance is gone once the
 * scene has ended.
 */
using TuneBay.Engine.Animation;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Game.Tests.Shell;

/// <summary>The small behaviours of the interface, each in a scene of its own: two buttons in a list that scrolls.</summary>
public sealed class SmallBehaviourTests
{
    /// <summary>
    /// The size matters to the slip test, which reckons from half the height, 25.
    /// </summary>
    private readonly Button first = Widget("First", new Box { Width = 50, Height = 50 }).Add(new Button());
    private readonly Button second = Widget("Second", new Box { Width = 50, Height = 50 }).Add(new Button());
    private readonly SceneObject target = new("Target");

    [Fact]
    public void A_forgiving_button_acts_once_for_a_tap_or_a_slip_and_never_for_a_scroll_or_a_bare_release()
    {
        int clicks = 0;
        first.Clicked.Bind(() => clicks++);
        first.Owner.Add(new AndroidButton());
        using GameDriver driver = Start();
        // 23 below the middle is still 2 inside the button's edge. Dragging 5 further down ends 3
        // outside it, a slip that must still count as a click.
        Vector2 edge = driver.Reach("First") + new Vector2(0, 23);

        driver.Tap("First");
        Assert.Equal(1, clicks);
        driver.Drag(edge, new Vector2(0, 5));
        Assert.Equal(2, clicks);
        // A sideways drag runs along the row and so scrolls the list. Neither it nor the release
        // without a press may add to the two clicks.
        driver.Drag("First", new Vector2(20, 0));
        driver.Release(edge);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Two_buttons_play_an_animation_in_and_out_and_a_missing_one_is_reported()
    {
        // Only the state of the second button exists at first, so the first tap finds no
        // CustomAnim and has to warn.
        var animator = new Animator { States = { new AnimatorState(PlayOutDesignButton.State, 1, (_, _) => { }) } };
        first.Owner.Add(new PlayAnimationButton { animator = animator, setactiv = target });
        second.Owner.Add(new PlayOutDesignButton { animator = animator, setactiv = target });
        using GameDriver driver = Start(animator);

        driver.Tap("First");
        // Copies the existing state under the missing name, so the same button now finds its
        // animation.
        animator.States.Add(animator.States[0] with { Name = "CustomAnim" });
        driver.Tap("First");
        Assert.Equal((false, "CustomAnim"), (target.IsActive, animator.Current?.Name));
        // A single warning means that it came from the first tap and that the second one
        // succeeded.
        Assert.Equal(["Animation CustomAnim could not be played."], driver.Log.Warnings);
        driver.Tap("Second");
        Assert.Equal((true, PlayOutDesignButton.State), (target.IsActive, animator.Current?.Name));
    }

    [Fact]
    public void Both_spinners_turn_clockwise()
    {
        first.Owner.Add(new LoadingIcon());
        second.Owner.Add(new LoadingIconRotator());
        using GameDriver driver = Start();
        // Seventeen frames are about 0.28 s at 60 a second. By then the two icons stand at 30 and
        // 60 degrees, and the negative sign about Z is what makes the turn clockwise.
        driver.Step(17);

        Near.Equal(new Vector3(0, 0, -30), first.Transform.EulerAngles, tolerance: 0.01f);
        Near.Equal(new Vector3(0, 0, -60), second.Transform.EulerAngles, tolerance: 0.01f);
    }

    [Fact]
    public void Panels_are_chosen_by_their_exact_name_and_going_back_hides_the_main_buttons_too()
    {
        // Each step builds on the one before. "second" in lower case matches no panel, so both are
        // hidden and only Target, from the other list, remains. The exact name brings Second back,
        // going back hides both lists, and the main buttons return Target alone.
        var panels = new PanelManager { Panels = [first.Owner, second.Owner], Panels2 = [target] };
        (Action Act, string Shown)[] steps =
        [
            (() => panels.Manager("second"), "Target"),
            (() => panels.Manager("Second"), "Second Target"),
            (panels.BackButton, ""),
            (panels.MainButtons, "Target"),
        ];

        foreach ((Action act, string shown) in steps)
        {
            act();
            Assert.Equal(shown, string.Join(' ', panels.Panels.Concat(panels.Panels2).Where(panel => panel.IsActive)));
        }
    }

    [Fact]
    public void One_button_can_both_open_a_page_and_show_a_message()
    {
        // Hidden beforehand, so that it takes the tap to make it visible.
        target.IsActive = false;
        using GameDriver driver = Start(
            new OpenWebPage { yourButton = first, url = "https://example.com/help" },
            new GameObjectClickManager { objectsToClick = [second.Owner, first.Owner], messagePrefab = target });
        driver.Tap("First");

        Assert.Equal(["https://example.com/help"], ((RecordingBrowser)driver.Services.Browser).Opened);
        Assert.True(target.IsActive);
    }

    [Fact]
    public void A_badge_with_a_missing_reference_says_so_once_and_stops()
    {
        var badge = new NumberOfGoods { parentObject = target, countTextContainer = first.Owner };
        using GameDriver driver = Start(badge);
        // Calls the handler by hand and then runs another frame; neither may report the missing
        // references a second time.
        badge.OnChildAdded();
        driver.Step();

        Assert.Equal(["NumberOfGoods: Please assign all references in the Inspector!"], driver.TakeErrors());
    }

    [Fact]
    public void The_old_retry_panel_stays_hidden_says_where_its_work_went_and_has_no_second()
    {
        // The retry button is the first button itself, so tapping it reaches the manager's retry
        // handler.
        var errors = new ErrorManager { RetryPanel = target, RetryButton = first, lastErrorComponent = first };
        first.Owner.Add(errors);
        second.Owner.Add(new ErrorManager());
        // The block ends the scene before the method does, so the static instance can be checked
        // after it.
        using (GameDriver driver = Start())
        {
            driver.Step();
            Assert.Same(errors, ErrorManager.Instance);
            // The duplicate takes its whole object with it, which is why the button on the same
            // object is destroyed too.
            Assert.True(second.IsDestroyed);
            Assert.False(target.IsActive);

            driver.Tap("First");
            errors.ShowRetryPanel(first);
            // Shown by hand, because the calls above leave the panel hidden and the reset would
            // otherwise have nothing to hide.
            target.IsActive = true;
            errors.ResetErrorState();
            Assert.Equal(
                [
                    "[ErrorManager] Duplicate instance detected. Destroying duplicate.",
                    "[ErrorManager] OnRetry called, but this functionality is now handled by DownloadCoordinator. User should use the retry button in the main download panel instead.",
                    "[ErrorManager] ShowRetryPanel called for Button, but this functionality is now handled by DownloadCoordinator. Consider removing this call.",
                ],
                driver.Log.Warnings);
            Assert.Equal((false, null), (target.IsActive, errors.lastErrorComponent));
            Assert.Contains("[ErrorManager] Error state manually reset.", driver.Log.Infos);
        }

        // The scene that held it has ended, so the next one's is not a duplicate.
        Assert.Null(ErrorManager.Instance);
    }

    /// <summary>
    /// Builds the common scene: the target on its own, both buttons in a scrolling row, and the
    /// given behaviours together on one further object. Behaviours that belong on a button are
    /// attached to it before this call.
    /// </summary>
    private GameDriver Start(params Component[] behaviours) => GameDriver.Start(scene =>
    {
        scene.Add(target);
        scene.Add(Widget("Screen", new Box(), Scrolling("List", new Box { Flow = Flow.Row }, first, second))).Add(new Canvas());
        scene.Add("Behaviours").With(behaviours);
    });
}
