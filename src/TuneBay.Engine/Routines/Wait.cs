namespace TuneBay.Engine.Routines;

/// <summary>
/// What a routine yields: the condition on which its next step runs. Only <see cref="EndOfFrame"/> can end within the same frame.
/// </summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    internal bool IsForEndOfFrame { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsInRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float gameTime) => new() { Duration = gameTime };

    public static Wait RealSeconds(float realTime) => new() { Duration = realTime, IsInRealTime = true };

    /// <summary>Until the condition, asked once a frame, holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
