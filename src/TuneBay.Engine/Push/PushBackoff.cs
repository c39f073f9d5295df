namespace TuneBay.Engine.Push;

/// <summary>How long a feed waits before it tries again: <see cref="First"/>, doubling after each failure up to <see cref="Longest"/>.</summary>
public sealed record PushBackoff(TimeSpan First, TimeSpan Longest)
{
    public static PushBackoff Default { get; } = new(TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1));

    public TimeSpan Next(TimeSpan delay) => delay * 2 < Longest ? delay * 2 : Longest;

    /// <summary>Between half and all of the delay, so that many devices that lost one feed do not all come back at once.</summary>
    public static TimeSpan Jittered(TimeSpan delay) => delay * (0.5 + Random.Shared.NextDouble() / 2);
}
