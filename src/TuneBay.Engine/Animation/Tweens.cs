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

    /// <summary>Throws an object to and fro in its x-y plane, ever more weakly. It ends where it began, even when cut short.</summary>
    /// <param name="vibrato">Throws per second.</param>
    /// <param name="randomness">By how many degrees a throw may miss the direction opposite to the last.</param>
    public static IEnumerable<Wait> Shake(FrameClock clock, Transform target, float seconds, float strength, int vibrato, float randomness)
    {
        Vector3 rest = target.LocalPosition;
        var stops = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
        float angle = Random.Shared.NextSingle() * 360;
        for (int i = 1; i < stops.Length - 1; i++)
        {
            angle += 180 + (Random.Shared.NextSingle() * 2 - 1) * randomness;
            (float sin, float cos) = float.SinCosPi(angle / 180);
            stops[i] = new Vector3(cos, sin, 0) * strength * (1 - (i - 1f) / (stops.Length - 1));
        }

        try
        {
            foreach (Wait wait in Over(clock, seconds, progress => target.LocalPosition = rest + Along(stops, progress)))
                yield return wait;
        }
        finally
        {
            target.LocalPosition = rest;
        }
    }

    private static Vector3 Along(Vector3[] stops, float progress)
    {
        float position = progress * (stops.Length - 1);
        int leg = Math.Min((int)position, stops.Length - 2);
        return Vector3.Lerp(stops[leg], stops[leg + 1], Ease.InOut(position - leg));
    }
}
