/*
 * Checks the order of component callbacks, the timing of destruction, and what objects and assets
 * do across scene loads. Spies write "name.callback" into the shared calls list, which the tests
 * read back as a log. The test runner makes a new instance for each test, so the log starts empty.
 * Tests build a scene through GameDriver, step frames, and clear the log where start-up callbacks
 * would get in the way.
 */
using TuneBay.Engine.Audio;
using TuneBay.Engine.World;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.World;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_starts_phase_by_phase_in_the_order_that_it_sets()
    {
        using var driver = GameDriver.Start(scene =>
        {
            // The spies are added as b, c, a, and First stands before Second in the scene. The
            // expected a, b, c shows that Order decides first and the order of adding breaks ties,
            // not the place in the hierarchy.
            SceneObject first = scene.Add("First");
            scene.Add("Second").Add(new Spy("b", calls));
            first.Add(new Spy("c", calls));
            first.Add(new Spy("a", calls) { Order = -1 });
        });

        string[] phases = ["create", "enable", "start", "update", "late"];
        // Expands to a.create, b.create, c.create, a.enable and so on, so every spy must finish a
        // phase before any begins the next. Exact equality also pins the start to a single frame.
        Assert.Equal(phases.SelectMany(phase => "abc".Select(name => $"{name}.{phase}")), calls);
    }

    [Fact]
    public void A_component_comes_to_life_with_its_ancestors_and_starts_only_once()
    {
        var parent = new SceneObject("Parent") { IsActive = false };
        // The inactive parent must hold back even the create callback of a component further down.
        new SceneObject("Child", parent).Add(new Spy("a", calls));
        using var driver = GameDriver.Start(scene => scene.Add(parent));
        Assert.Empty(calls);
        Assert.Null(driver.Scene.Find<Spy>());
        Assert.NotNull(driver.Scene.Find<Spy>(includeInactive: true));

        for (int i = 0; i < 2; i++)
        {
            parent.IsActive = true;
            driver.Step();
            parent.IsActive = false;
        }

        // Two rounds of switching on and off give enable and disable twice but create and start
        // once. No step follows the last switch-off, so disable must run at once and not wait for
        // a frame.
        Assert.Equal("create enable start update late disable enable update late disable", string.Join(' ', calls).Replace("a.", ""));
    }

    [Fact]
    public void A_destroyed_object_keeps_its_place_until_the_end_of_the_frame()
    {
        var anchor = new SceneObject("Anchor");
        var old = new SceneObject("Old", anchor);
        Spy spy = new SceneObject("Inner", old).Add(new Spy("a", calls));
        using var driver = GameDriver.Start(scene => scene.Add(anchor).Add(new Script()));
        calls.Clear();

        string[] during = [];
        // The code runs in the update phase, so the late update in the expected log comes after
        // Destroy was called.
        driver.Get<Script>().Next = () =>
        {
            old.Destroy();
            // The second call must change nothing: the log below holds one disable and one
            // destroy.
            old.Destroy();
            _ = new SceneObject("New", anchor);
            // Read in the middle of the frame, when the destroyed object still counts as present
            // beside the new one.
            during = [.. anchor.Children.Where(child => child.IsPresent()).Select(child => child.Name)];
        };
        driver.Step();

        Assert.Equal(["Old", "New"], during);
        Assert.Equal("New", Assert.Single(anchor.Children).Name);
        Assert.Equal(["a.update", "a.late", "a.disable", "a.destroy"], calls);
        Assert.False(spy.IsPresent());
    }

    [Fact]
    public void A_destroyed_object_cannot_be_put_back_into_the_scene()
    {
        using var driver = GameDriver.Start(scene => scene.Add("Anchor"));
        SceneObject anchor = driver.Find("Anchor");
        var part = new SceneObject("Part", anchor);
        part.Destroy();
        // The step carries the destruction through. After it, both ways of attaching the part must
        // be ignored without an exception.
        driver.Step();

        part.SetParent(anchor);
        Assert.Empty(anchor.Children);
        driver.Scene.Add(part);
        Assert.Equal([anchor], driver.Scene.Roots);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("quit")]
    [InlineData("destroy")]
    public void An_exception_in_one_callback_is_logged_and_the_others_still_run(string callback)
    {
        using var driver = GameDriver.Start(scene =>
        {
            // The spy notes its callback before it throws and stands ahead of the sound one, so
            // b's entry shows that the phase went on after the exception.
            scene.Add("Faulty").Add(new Spy("a", calls) { ThrowsOn = callback });
            scene.Add("Sound").Add(new Spy("b", calls));
        });
        // The quit and destroy cases need the shutdown, as nothing before it triggers those
        // callbacks.
        driver.Host.Shutdown();

        Assert.Contains("Boom", Assert.Single(driver.TakeErrors()));
        Assert.Contains($"b.{callback}", calls);
    }

    [Fact]
    public void A_held_load_waits_and_then_only_the_kept_object_reaches_the_next_scene()
    {
        var builders = new Dictionary<string, Action<Scene>>
        {
            ["One"] = scene => scene.Add("Old").Add(new Spy("old", calls)),
            ["Two"] = scene => scene.Add("New").Add(new Spy("new", calls)),
        };
        using var driver = new GameDriver(builders, "One");
        SceneObject bag = driver.Scene.Add("Bag");
        driver.Scene.KeepForNextScene(bag);

        SceneLoad load = driver.Host.LoadScene("Two");
        // Without permission to activate, the load stays at ReadyProgress and the old scene
        // remains current, however many frames pass.
        load.AllowActivation = false;
        driver.Step(3);
        Assert.Equal((SceneLoad.ReadyProgress, false, "One"), (load.Progress, load.IsDone, driver.Scene.Name));

        calls.Clear();
        load.AllowActivation = true;
        driver.Step();
        Assert.True(load.IsDone);
        // The old scene must be torn down before the new one creates anything. The range leaves
        // out the new spy's later callbacks.
        Assert.Equal(["old.disable", "old.destroy", "new.create"], calls[..3]);
        Assert.Same(bag, driver.Scene.Find("Bag"));
        Assert.Null(driver.Scene.Find("Old", includeInactive: true));
    }

    [Fact]
    public void A_lasting_object_moves_on_into_every_scene_and_one_kept_for_the_next_only_into_that()
    {
        var builders = new Dictionary<string, Action<Scene>> { ["One"] = _ => { }, ["Two"] = _ => { } };
        using var driver = new GameDriver(builders, "One");
        SceneObject lasting = driver.Scene.Add("Lasting");
        lasting.Add(new Spy("lasting", calls));
        driver.Scene.KeepThroughSceneLoads(lasting);
        driver.Scene.KeepForNextScene(driver.Scene.Add("Bag"));
        driver.Step();

        // The bag is carried into the first "Two" and must be lost at the next load, while the
        // lasting object passes through all three loads without being created or started again.
        foreach (string next in new[] { "Two", "One", "Two" })
        {
            driver.Host.LoadScene(next);
            driver.WaitUntil(() => driver.Scene.Name == next);
        }

        Assert.Same(lasting, driver.Scene.Find("Lasting"));
        Assert.Null(driver.Scene.Find("Bag", includeInactive: true));
        Assert.Equal((1, 1, 0), (calls.Count(call => call == "lasting.create"), calls.Count(call => call == "lasting.start"), calls.Count(call => call == "lasting.destroy")));
    }

    [Fact]
    public void An_asset_is_shared_with_the_next_scene_and_released_once_no_scene_holds_it()
    {
        int decodes = 0;
        // The counter goes up only when the decoder really runs, so an asset that is shared leaves
        // it unchanged.
        void Load(Scene scene) => scene.Assets.Load("sounds/hiss.wav", _ => new[] { ++decodes });
        using var driver = new GameDriver(new Dictionary<string, Action<Scene>> { ["Full"] = Load, ["Empty"] = _ => { } }, "Full");

        // The release is asked for while the previous scene is still current. Full to Full shares
        // the asset (1). Full to Empty reads nothing (1). By the third call Empty is current and
        // holds nothing, so the asset is let go and Full decodes it again (2).
        int DecodesAfter(string scene)
        {
            driver.Host.ReleaseUnusedAssets();
            driver.Host.LoadScene(scene);
            driver.Step();
            return decodes;
        }

        Assert.Equal([1, 1, 2], [DecodesAfter("Full"), DecodesAfter("Empty"), DecodesAfter("Full")]);
    }

    [Fact]
    public void An_asset_that_one_scene_destroyed_is_read_again_for_the_next()
    {
        static AudioClip Hiss(Scene scene) => scene.Assets.Sound("sounds/hiss.wav");
        using var driver = GameDriver.Start(scene => Hiss(scene));
        // Destroys the shared clip itself, not an object that uses it. The next scene must not be
        // handed the dead clip.
        driver.Scene.Destroy(Hiss(driver.Scene));
        driver.Step();

        driver.Host.LoadScene("Test");
        driver.Step();

        Assert.True(Hiss(driver.Scene).IsPresent());
    }
}
