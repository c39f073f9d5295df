namespace TuneBay.Engine.Animation;

/// <summary>Curves from (0, 0) to (1, 1).</summary>
public static class Ease
{
    /// <summary>Starts and ends at rest: 3t² - 2t³.</summary>
    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Starts at speed and ends at rest.</summary>
    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);
}
