using TuneBay.Engine.Input;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Widgets;
using TuneBay.Engine.World;

namespace TuneBay.Engine;

/// <summary>
/// Runs the game one frame at a time. The window and the test driver both drive it the same way: feed
/// <see cref="Input"/> and <see cref="Keys"/>, call <see cref="Step"/>, and call <see cref="Shutdown"/> at the end.
/// </summary>
public sealed class GameHost
{
    private readonly IReadOnlyDictionary<string, Action<Scene>> builders;
    private SceneLoad? load;
    private volatile bool isQuitRequested;

    /// <param name="builders">
    /// By scene name, what fills a new scene. It runs on a worker, so it must not touch the services, but for what is safe on any
    /// thread, such as <see cref="Graphics.IGraphicsDevice.Prepare"/>.
    /// </param>
    public GameHost(Services services, IReadOnlyDictionary<string, Action<Scene>> builders)
    {
        Services = services;
        this.builders = builders;
        Scene = new Scene("", this);
    }

    public Services Services { get; }

    public FrameClock Time { get; } = new();

    public PointerInput Input { get; } = new();

    public KeyboardInput Keys { get; } = new();

    /// <summary>The current scene; an empty one until the first load is done.</summary>
    public Scene Scene { get; private set; }

    /// <summary>The frames per second that the loop aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsQuitRequested => isQuitRequested;

    /// <summary>
    /// Completes when no scene is being built. A stepped clock waits for it, so that game time does not depend on the machine.
    /// </summary>
    public Task SceneBuilt => load?.Building ?? Task.CompletedTask;

    /// <summary>Starts building a scene to replace the current one. A load that is still under way is given up.</summary>
    public SceneLoad LoadScene(string name)
    {
        Action<Scene> build = builders[name];
        var scene = new Scene(name, this);
        load = new SceneLoad(scene, Task.Run(() => build(scene)));
        return load;
    }

    /// <summary>Asks the loop to stop after this frame. Safe on any thread.</summary>
    public void RequestQuit() => isQuitRequested = true;

    /// <summary>Frees the assets that nothing refers to any more, and their copies on the graphics device.</summary>
    public void ReleaseUnusedAssets()
    {
        GC.Collect();
        Services.Graphics.ReleaseUnusedAssets();
    }

    /// <summary>Runs and draws one frame. If a scene could not be built, its exception comes out here.</summary>
    public void Step(float seconds)
    {
        using var inScene = new SceneContext(Scene);
        Time.Advance(seconds);
        Services.AudioOutput.Advance(seconds);
        if (load is { AllowActivation: true, Building.IsCompleted: true } ready)
            Activate(ready);

        RunFrame();
    }

    /// <summary>
    /// Runs every quit callback, ends the scene and saves the preferences. What a callback awaits is dropped with the scene,
    /// as it would be in a frame, rather than resumed on a worker.
    /// </summary>
    public void Shutdown()
    {
        using var inScene = new SceneContext(Scene);
        Scene.Lifecycle.Quit();
        Scene.Dispose();
        Services.Preferences.Save();
    }

    private void Activate(SceneLoad ready)
    {
        load = null;
        ready.Building.GetAwaiter().GetResult();
        Scene.FinishFrame();
        Scene.HandSurvivorsTo(ready.Scene);
        Scene.Dispose();

        Scene = ready.Scene;
        SynchronizationContext.SetSynchronizationContext(Scene.Continuations);
        Scene.Begin();
        ready.IsDone = true;
    }

    private void RunFrame()
    {
        Input.BeginFrame(Scene);
        Keys.BeginFrame();
        for (int step = 0; step < Time.FixedSteps; step++)
            Scene.Lifecycle.FixedUpdate();

        Scene.Lifecycle.Update();
        Scene.Continuations.RunWaiting();
        Scene.Routines.ResumeDue();
        Scene.Lifecycle.LateUpdate();

        // Before drawing as well as after, so that a replaced object and its replacement are never seen together.
        Scene.FinishFrame();
        Canvas.LayOutAll(Scene);
        if (Services.Screen.IsVisible)
            Services.Graphics.Draw(Scene);

        Scene.Routines.ResumeAtEndOfFrame();
        Scene.FinishFrame();
    }
}

/// <summary>
/// Brings every <c>await</c> of the code that this thread runs until it is disposed back to a scene, and then puts back what it
/// replaced. A struct, so that entering it costs a frame nothing.
/// </summary>
internal readonly struct SceneContext : IDisposable
{
    private readonly SynchronizationContext? outer;

    public SceneContext(Scene scene)
    {
        outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(scene.Continuations);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
}
