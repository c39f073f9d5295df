using TuneBay.Engine.Routines;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Animation;

/// <summary>
/// Changes spread over time. Each is the steps of a routine: start it with <see cref="Component.StartRoutine"/>, and stop that to cut it
/// short.
/// </summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> once a frame, starting with this one, with progress that ends at exactly 1.</summary>
    public static IEnumerable<Wait> Over(FrameClock clock, float seconds, Action<float> apply)
    {
        for (float elapsed = clock.Delta; elapsed < seconds; elapsed += clock.Delta)
        {
            apply(elapsed / seconds);
            yield return Wait.NextFrame;
        }

        apply(1);
    }

    public static IEnumerable<Wait> Slide(FrameClock clock, Transform target, Vector3 localPosition, float seconds)
    {
        Vector3 start = target.LocalPosition;
        return Over(clock, seconds, progress => target.LocalPosition = Vector3.Lerp(start, localPosition, Ease.Out(progress)));
    }
}
