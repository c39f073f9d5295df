namespace TuneBay.Engine;

/// <summary>Time as the frames see it, in seconds. It stands still within a frame.</summary>
public sealed class FrameClock
{
    /// <summary>After a stall the game skips the lost time instead of leaping.</summary>
    public const float LongestStep = 0.1f;

    public long Frame { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public float Delta { get; private set; }

    /// <summary>How long the last frame really took.</summary>
    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestStep);
        Elapsed += Delta;
        RealElapsed += RealDelta;
    }
}
