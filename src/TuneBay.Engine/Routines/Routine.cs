using TuneBay.Engine.World;

namespace TuneBay.Engine.Routines;

/// <summary>A piece of work spread over frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Frame times are summed, so sixty sixtieths can fall a hair short of a second.
    private const double ClockTolerance = 1e-6;

    private readonly IEnumerator<Wait> steps;
    private readonly FrameClock clock;
    private Wait wait;
    private long waitingSinceFrame;
    private double waitingSince;
    private bool isStepping;

    internal Routine(Component owner, IEnumerable<Wait> steps, FrameClock clock)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        this.clock = clock;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    private double Now => wait.IsInRealTime ? clock.RealElapsed : clock.Elapsed;

    /// <summary>Ends the routine where it waits, running its <c>finally</c> blocks.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (!isStepping)
            steps.Dispose();
    }

    public override string ToString() => $"A routine of {Owner}";

    internal void Start() => Step(waitIsOver: true);

    internal void Resume(bool atEndOfFrame)
    {
        if (IsRunning && wait.IsForEndOfFrame == atEndOfFrame)
            Step(atEndOfFrame);
    }

    private bool IsDue() =>
        clock.Frame > waitingSinceFrame && Now - waitingSince >= wait.Duration - ClockTolerance && (wait.Condition?.Invoke() ?? true);

    private void Step(bool waitIsOver)
    {
        bool goesOn = false;
        isStepping = true;
        try
        {
            goesOn = !(waitIsOver || IsDue()) || Advance();
        }
        finally
        {
            isStepping = false;
            if (!goesOn || !IsRunning)
                Stop();
        }
    }

    private bool Advance()
    {
        if (!steps.MoveNext())
            return false;

        wait = steps.Current;
        waitingSinceFrame = clock.Frame;
        waitingSince = Now;
        return true;
    }
}
