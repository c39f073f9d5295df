using TuneBay.Engine.World;

namespace TuneBay.Engine.Animation;

/// <summary>
/// Throws an object to and fro in its x-y plane, ever more weakly, and leaves it where it began. It can be played again and again,
/// also before it is over, without allocating.
/// </summary>
/// <param name="vibrato">Throws per second.</param>
/// <param name="randomness">By how many degrees a throw may miss the direction opposite to the last.</param>
public sealed class Shake(Transform target, float seconds, float strength, int vibrato, float randomness)
{
    /// <summary>Offsets from the resting place. The first and the last stay zero.</summary>
    private readonly Vector3[] stops = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
    private Vector3 rest;
    private float progress = 1;

    public void Play()
    {
        if (progress >= 1)
            rest = target.LocalPosition;

        progress = 0;
        float angle = Random.Shared.NextSingle() * 360;
        for (int i = 1; i < stops.Length - 1; i++)
        {
            angle += 180 + (Random.Shared.NextSingle() * 2 - 1) * randomness;
            (float sin, float cos) = float.SinCosPi(angle / 180);
            stops[i] = new Vector3(cos, sin, 0) * strength * (1 - (i - 1f) / (stops.Length - 1));
        }
    }

    /// <summary>Call this once a frame.</summary>
    public void Step(float frameSeconds)
    {
        if (progress >= 1)
            return;

        progress = seconds > 0 ? Math.Min(progress + frameSeconds / seconds, 1) : 1;
        float position = progress * (stops.Length - 1);
        int leg = Math.Min((int)position, stops.Length - 2);
        target.LocalPosition = rest + Vector3.Lerp(stops[leg], stops[leg + 1], Ease.InOut(position - leg));
    }
}
