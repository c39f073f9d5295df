namespace TuneBay.Desktop;

/// <summary>Keeps frames to a timetable, so that sleeps that overrun a little do not add up to a lower rate.</summary>
public sealed class FramePacer
{
    private TimeSpan due;

    /// <summary>How long to sleep before the next frame. A rate of zero or less means no limit.</summary>
    public TimeSpan RestAfterFrame(TimeSpan now, int framesPerSecond)
    {
        due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1) / framesPerSecond : TimeSpan.Zero;

        // A late frame starts a new timetable: catching up would be a burst of frames that nobody sees.
        if (due < now)
            due = now;

        return due - now;
    }
}
