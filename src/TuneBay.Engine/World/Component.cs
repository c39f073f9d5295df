using TuneBay.Engine.Platform;
using TuneBay.Engine.Routines;

namespace TuneBay.Engine.World;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Public fields and settable properties are scene data, set by whoever builds
/// the scene. All callbacks run on the main thread, and an exception in one is logged without stopping the others.
/// </summary>
public abstract class Component : IDestroyable
{
    private static long attachedSoFar;
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to an object.");

    public Transform Transform => Owner.Transform;

    public Scene Scene => Owner.Scene ?? throw new InvalidOperationException($"'{Owner.Name}' is not in a scene.");

    /// <summary>Within each phase, lower orders run first; equal orders run in the order in which they were attached.</summary>
    public int Order { get; init; }

    public bool IsEnabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            owner?.Scene?.Lifecycle.Reconcile([this]);
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed => owner is { IsDestroyed: true };

    internal long Sequence { get; private set; }

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    protected Services Services => Scene.Services;

    protected ILog Log => Services.Log;

    protected FrameClock Time => Scene.Host.Time;

    /// <summary>
    /// Runs the first step of <paramref name="steps"/> now and the others as their waits end. The routine stops when its
    /// object stops being active in the scene; on such an object it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scene.Routines.Start(this, steps);

    public override string ToString() => $"{GetType().Name} on '{owner?.Name}'";

    internal void AttachTo(SceneObject newOwner)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} is already attached.");

        owner = newOwner;
        Sequence = Interlocked.Increment(ref attachedSoFar);
    }

    /// <summary>Once, when the object is first active in a running scene, even if the component is disabled.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Each time the component becomes both enabled and active in the scene.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>
    /// Before <see cref="OnUpdate"/>, once for each fixed step of <see cref="FrameClock.FixedDelta"/> that the frame runs: none in
    /// some frames, several in others.
    /// </summary>
    protected internal virtual void OnFixedUpdate()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after all updates, routines and continuations.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Once, for a component that was created.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>When the program quits, for every component that was created, while the scene is still whole.</summary>
    protected internal virtual void OnQuit()
    {
    }
}
