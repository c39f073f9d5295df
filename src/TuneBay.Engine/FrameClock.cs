namespace TuneBay.Engine;

/// <summary>
/// Time as the frames see it, in seconds. It stands still within a frame. Physics runs beside it in fixed steps, as many in a
/// frame as the frame's time covers, so that it takes the same path at any frame rate.
/// </summary>
public sealed class FrameClock
{
    /// <summary>After a stall the game skips the lost time instead of leaping.</summary>
    public const float LongestStep = 0.1f;

    /// <summary>The length of one fixed step.</summary>
    public const float FixedDelta = 1f / 60;

    /// <summary>A slow machine lets physics fall behind rather than spend ever longer catching up.</summary>
    public const int MostFixedSteps = 5;

    // Rounding of the frame times must not cost a step now and then.
    private const double StepSlack = 1e-6;

    private double fixedBacklog;

    public long Frame { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public float Delta { get; private set; }

    /// <summary>How long the last frame really took.</summary>
    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    /// <summary>How many fixed steps this frame runs.</summary>
    public int FixedSteps { get; private set; }

    /// <summary>
    /// How far this frame lies between the last fixed step and the next, from 0 to 1: what a body drawn between its
    /// last two poses is shown at.
    /// </summary>
    public float FixedFraction => (float)Math.Clamp(fixedBacklog / FixedDelta, 0, 1);

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestStep);
        Elapsed += Delta;
        RealElapsed += RealDelta;

        fixedBacklog += Delta;
        int due = (int)((fixedBacklog + StepSlack) / FixedDelta);
        FixedSteps = Math.Min(due, MostFixedSteps);
        fixedBacklog = Math.Max(fixedBacklog - (due * (double)FixedDelta), 0);
    }
}
