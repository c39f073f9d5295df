namespace TuneBay.Engine.World;

/// <summary>
/// A scene being built in the background. It replaces the current scene at the start of a frame, once it is ready and allowed to.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits only for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(Scene scene, Task building)
    {
        Scene = scene;
        Building = building;
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Building.IsCompleted ? ReadyProgress : 0;

    internal Scene Scene { get; }

    internal Task Building { get; }
}
