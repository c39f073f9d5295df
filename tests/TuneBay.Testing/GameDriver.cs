using System.Diagnostics;
using TuneBay.Engine;
using TuneBay.Engine.Platform;
using TuneBay.Engine.World;
using TuneBay.Scenes;

namespace TuneBay.Testing;

/// <summary>
/// Runs real scenes on a stepped clock in a temporary data folder. <see cref="UserActions"/> has what a user can do to them.
/// The engine logs exceptions instead of throwing them, so disposing the driver fails on any error that the test has not taken.
/// </summary>
public sealed class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly TemporaryFolder data = new();
    private readonly IReadOnlyDictionary<string, Action<Scene>> builders;
    private readonly string firstScene;
    private readonly Func<Services, Services>? swap;
    private int errorsTaken;

    /// <param name="swap">Replaces some of the <see cref="TestServices"/>, at every start.</param>
    public GameDriver(IReadOnlyDictionary<string, Action<Scene>> builders, string firstScene, Func<Services, Services>? swap = null)
    {
        this.builders = builders;
        this.firstScene = firstScene;
        this.swap = swap;
        Host = Launch();
    }

    public GameHost Host { get; private set; }

    public Scene Scene => Host.Scene;

    public Services Services => Host.Services;

    /// <summary>Given each frame that the driver steps, which it must run: a benchmark times the frames so.</summary>
    public Action<Action>? Stepping { get; set; }

    /// <summary>What has been logged since the last start.</summary>
    public RecordingLog Log => (RecordingLog)Services.Log;

    /// <summary>The game itself, after its first frame.</summary>
    public static GameDriver StartGame(Func<Services, Services>? swap = null) => new(GameScenes.Builders, GameScenes.Garage, swap);

    /// <summary>A scene of the test's own, after its first frame.</summary>
    public static GameDriver Start(Action<Scene> build, Func<Services, Services>? swap = null) =>
        new(new Dictionary<string, Action<Scene>> { ["Test"] = build }, "Test", swap);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (Stepping is { } stepping)
                stepping(() => Step(Host));
            else
                Step(Host);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// Steps until the condition holds, giving workers time to make it so: a minute of real time at the most, since a worker's
    /// share of a machine that runs many tests at once is far from a frame's.
    /// </summary>
    public void WaitUntil(Func<bool> condition)
    {
        TimeSpan longest = TimeSpan.FromMinutes(1);
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > longest)
                throw new TimeoutException($"The condition did not hold within {longest.TotalSeconds} s.");

            Thread.Sleep(1);
            Step();
        }
    }

    /// <summary>The first component of a kind in the scene, active or not.</summary>
    public T Get<T>()
        where T : class =>
        Scene.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The one active object with this name.</summary>
    public SceneObject Find(string name) => Scene.Objects().Where(found => found.Name == name).ToArray() switch
    {
        [SceneObject only] => only,
        var found => throw new InvalidOperationException($"{found.Length} active objects are named '{name}'."),
    };

    /// <summary>The errors logged since the last call. Taking them marks them as expected.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Log.Errors.Skip(errorsTaken)];
        errorsTaken += errors.Length;
        return errors;
    }

    /// <summary>Quits as the program does, and starts again on the same data folder.</summary>
    /// <param name="amend">Changes each scene between its building and its start.</param>
    /// <param name="whileStopped">Runs when nothing of the game is running, not even its preferences, with the data folder's path.</param>
    public void Restart(Action<Scene>? amend = null, Action<string>? whileStopped = null)
    {
        Quit();
        errorsTaken = 0;
        whileStopped?.Invoke(data.Path);
        Host = Launch(amend);
    }

    public void Dispose()
    {
        using (data)
            Quit();
    }

    private static void Step(GameHost host)
    {
        // A failed build is thrown by the step, not here.
        host.SceneBuilt.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        host.Step(FrameSeconds);
    }

    private GameHost Launch(Action<Scene>? amend = null)
    {
        Services services = TestServices.Create(data.Path);
        var amended = builders.ToDictionary(scene => scene.Key, scene => scene.Value + amend);
        var host = new GameHost(swap?.Invoke(services) ?? services, amended);
        host.LoadScene(firstScene);
        Step(host);
        return host;
    }

    private void Quit()
    {
        Host.Shutdown();
        Services.Mixer.Dispose();
        Services.Http.Dispose();
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', errors)}");
    }
}
