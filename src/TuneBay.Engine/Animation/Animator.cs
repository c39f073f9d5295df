using TuneBay.Engine.World;

namespace TuneBay.Engine.Animation;

/// <param name="Pose">Poses the animator's object for a progress from 0 to 1.</param>
public sealed record AnimatorState(string Name, float Seconds, Action<SceneObject, float> Pose);

/// <summary>Plays one of several named animations on its object, and holds the last pose when it is over.</summary>
public sealed class Animator : Component
{
    private float elapsed;

    public List<AnimatorState> States { get; } = [];

    /// <summary>The state to play each time the animator is enabled, if any.</summary>
    public string? EntryState { get; set; }

    public AnimatorState? Current { get; private set; }

    /// <summary>Plays a state from its start. An unknown name changes nothing.</summary>
    public void Play(string? stateName)
    {
        if (States.Find(state => state.Name == stateName) is not { } found)
            return;

        Current = found;
        elapsed = 0;
        found.Pose(Owner, found.Seconds > 0 ? 0 : 1);
    }

    protected internal override void OnEnable() => Play(EntryState);

    protected internal override void OnUpdate()
    {
        if (Current is null || elapsed >= Current.Seconds)
            return;

        elapsed += Time.Delta;
        Current.Pose(Owner, Math.Min(elapsed / Current.Seconds, 1));
    }
}
