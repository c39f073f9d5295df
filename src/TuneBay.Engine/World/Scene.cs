using TuneBay.Engine.Assets;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Routines;

namespace TuneBay.Engine.World;

/// <summary>
/// A hierarchy of objects and the work that they began. A scene is built silently, on a worker; its components get their
/// first callbacks when the host makes it the current one. Its routines and continuations end when it ends.
/// </summary>
public sealed class Scene : IDisposable
{
    private readonly Queue<Action> endOfFrame = [];
    private readonly HashSet<SceneObject> survivors = [];
    private readonly HashSet<SceneObject> lasting = [];
    private readonly CancellationTokenSource ending = new();

    internal Scene(string name, GameHost host)
    {
        Name = name;
        Host = host;
        Assets = new SceneAssets(host.Services.Assets);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Continuations = new MainThreadContext(this);
        Ending = ending.Token;
    }

    public string Name { get; }

    public GameHost Host { get; }

    public Services Services => Host.Services;

    public SceneAssets Assets { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Cancelled when the scene ends. Hand it to whatever works for the scene away from the main thread.</summary>
    public CancellationToken Ending { get; }

    internal bool HasBegun { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    internal Lifecycle Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    internal MainThreadContext Continuations { get; }

    /// <summary>Puts an object at the root of this scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Enter(this);
        return root;
    }

    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>The running components of a kind, in callback order, without allocating. Valid until one is enabled or disabled.</summary>
    public ReadOnlySpan<T> Running<T>()
        where T : Component => Lifecycle.Running<T>();

    /// <summary>Lets a root object move on into the next scene instead of ending with this one.</summary>
    public void KeepForNextScene(SceneObject root) => survivors.Add(root);

    /// <summary>Lets a root object move on into every scene that follows, until it is destroyed.</summary>
    public void KeepThroughSceneLoads(SceneObject root) => lasting.Add(root);

    /// <summary>Destroys an asset at the end of the frame, whoever still refers to it.</summary>
    public void Destroy(Asset asset) => AtEndOfFrame(asset.MarkDestroyed);

    /// <summary>
    /// Runs an action on the main thread with the continuations of the next frame, unless the scene has ended by then. Safe on any
    /// thread: this is how work that a worker was handed comes back to the game.
    /// </summary>
    public void Post(Action action) => Continuations.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs one callback so that its failure is logged and the frame goes on.</summary>
    public void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception fault)
        {
            Services.Log.Error($"{target} failed: {fault}");
        }
    }

    /// <summary>Ends the scene: its work is cancelled and its objects are destroyed.</summary>
    public void Dispose()
    {
        if (Ending.IsCancellationRequested)
            return;

        Guard(ending, static source => source.Cancel());
        while (RootList.Count > 0)
            RootList[0].DestroyNow();

        FinishFrame();
        ending.Dispose();
    }

    public override string ToString() => Name;

    internal void AtEndOfFrame(Action action) => endOfFrame.Enqueue(action);

    internal void Begin()
    {
        HasBegun = true;
        Lifecycle.Reconcile(Roots.SelectMany(root => root.FindAll<Component>()));
        Lifecycle.StartNewcomers();
    }

    internal void HandSurvivorsTo(Scene next)
    {
        foreach (SceneObject survivor in RootList.Where(root => survivors.Contains(root) || lasting.Contains(root)).ToArray())
        {
            next.Add(survivor);
            if (lasting.Contains(survivor))
                next.lasting.Add(survivor);
        }
    }

    internal void FinishFrame()
    {
        while (endOfFrame.TryDequeue(out Action? action))
            action();
    }
}
