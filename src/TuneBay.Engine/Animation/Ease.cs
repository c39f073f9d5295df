namespace TuneBay.Engine.Animation;

/// <summary>Curves that rise from 0 to 1.</summary>
public static class Ease
{
    /// <summary>Starts and ends at rest: 3t² - 2t³.</summary>
    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Starts at speed and ends at rest.</summary>
    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>The share of the remaining way to cover in a frame, so that the motion is the same at any frame rate.</summary>
    public static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
