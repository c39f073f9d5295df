/*
 * Turns changes of state into callbacks and runs the frame's phases. Reconcile compares each
 * component's flags with its object's state and goes through SetRunning, which changes IsRunning
 * and the rosters together. The phases then walk a copy of the Component roster, after
 * StartNewcomers has given OnStart to those that lack it. Callbacks pass through the scene's
 * guard, which logs an exception and lets the next one run.
 */
namespace TuneBay.Engine.World;

/// <summary>Gives the components of one scene their callbacks, phase by phase and in order.</summary>
internal sealed class Lifecycle(Scene scene)
{
    /// <summary>
    /// The Component roster must exist from the start: Running fills a new roster from it, and
    /// would otherwise call itself without end.
    /// </summary>
    private readonly Dictionary<Type, Roster> rosters = new() { [typeof(Component)] = new Roster<Component>() };

    // A phase walks a snapshot, because callbacks add and remove components.
    private readonly List<Component> snapshot = [];
    private bool hasUnstarted;

    public ReadOnlySpan<T> Running<T>()
        where T : Component
    {
        if (!rosters.TryGetValue(typeof(T), out Roster? roster))
        {
            roster = new Roster<T>();
            foreach (Component component in Running<Component>())
                roster.Add(component);

            rosters.Add(typeof(T), roster);
        }

        return ((Roster<T>)roster).Members;
    }

    /// <summary>Gives each component the callbacks that its present state calls for. All are created before any is enabled.</summary>
    public void Reconcile(IEnumerable<Component> affected)
    {
        if (!scene.HasBegun)
            return;

        // An array, because callbacks may change the hierarchy that the sequence is read from.
        Component[] ordered = [.. affected.Order(Roster.CallbackOrder)];
        foreach (Component component in ordered.Where(component => !component.IsCreated && component.Owner.IsActiveInScene))
        {
            // Set before the call, so that a Reconcile set off by OnCreate does not create it
            // again.
            component.IsCreated = true;
            Call(component, static target => target.OnCreate());
        }

        foreach (Component component in ordered)
        {
            SetRunning(component, component.IsEnabled && component.Owner.IsActiveInScene);
            if (!component.Owner.IsActiveInScene)
                scene.Routines.StopAll(component);
        }

        foreach (Component component in ordered.Where(component => component.IsCreated && component.IsDestroyed))
        {
            component.IsCreated = false;
            Call(component, static target => target.OnDestroy());
        }
    }

    /// <summary>Lets go of components that are leaving this scene.</summary>
    public void Release(IEnumerable<Component> leaving)
    {
        foreach (Component component in leaving.ToArray())
        {
            // IsCreated and IsStarted stay set, so running again in another scene brings OnEnable
            // but not OnCreate or OnStart.
            SetRunning(component, false);
            scene.Routines.StopAll(component);
        }
    }

    /// <summary>Starts what has not had a frame yet, including whatever those starts bring to life.</summary>
    public void StartNewcomers()
    {
        while (hasUnstarted)
        {
            // Cleared before the walk, so that a component enabled by an OnStart sets it again and
            // gets another pass.
            hasUnstarted = false;
            foreach (Component component in TakeSnapshot())
            {
                if (component.IsRunning && !component.IsStarted)
                {
                    component.IsStarted = true;
                    Call(component, static target => target.OnStart());
                }
            }
        }
    }

    public void FixedUpdate() => RunPhase(static target => target.OnFixedUpdate());

    public void Update() => RunPhase(static target => target.OnUpdate());

    public void LateUpdate() => RunPhase(static target => target.OnLateUpdate());

    public void Quit()
    {
        IEnumerable<Component> all = scene.Roots.SelectMany(root => root.FindAll<Component>(includeInactive: true));
        foreach (Component component in all.Where(component => component.IsCreated).Order(Roster.CallbackOrder))
            Call(component, static target => target.OnQuit());
    }

    private void SetRunning(Component component, bool shouldRun)
    {
        if (component.IsRunning == shouldRun)
            return;

        // State first, callback last: an OnEnable that disables its own component re-enters here,
        // finds it running and takes it off the rosters again.
        component.IsRunning = shouldRun;
        hasUnstarted |= shouldRun && !component.IsStarted;
        foreach (Roster roster in rosters.Values)
        {
            if (shouldRun)
                roster.Add(component);
            else
                roster.Remove(component);
        }

        Call(component, shouldRun ? static target => target.OnEnable() : static target => target.OnDisable());
    }

    private void RunPhase(Action<Component> callback)
    {
        StartNewcomers();
        foreach (Component component in TakeSnapshot())
        {
            // Asked again here, since an earlier callback may have stopped it. One enabled during
            // the walk waits for the next phase.
            if (component.IsRunning && component.IsStarted)
                Call(component, callback);
        }
    }

    /// <summary>
    /// The list is reused, so a phase begun inside a callback would break the walk around it.
    /// </summary>
    private List<Component> TakeSnapshot()
    {
        snapshot.Clear();
        snapshot.AddRange(Running<Component>());
        return snapshot;
    }

    private void Call(Component component, Action<Component> callback) => scene.Guard(component, callback);
}
