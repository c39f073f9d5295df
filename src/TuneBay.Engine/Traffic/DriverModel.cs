namespace TuneBay.Engine.Traffic;

/// <summary>
/// How a traffic driver picks its speed: the intelligent driver model, which closes on a free road towards the desired speed and
/// behind a leader keeps a gap that grows with speed, braking early and gently rather than late and hard.
/// </summary>
public static class DriverModel
{
    /// <summary>Metres a second on a straight, free road.</summary>
    public const float DesiredSpeed = 14;

    /// <summary>Seconds of travel kept between a car and the one ahead.</summary>
    public const float TimeHeadway = 1;

    /// <summary>Metres kept to the car ahead when both stand still.</summary>
    public const float MinimumGap = 2;

    /// <summary>Metres a second squared.</summary>
    public const float MaxAcceleration = 2;

    /// <summary>The braking that the model aims not to exceed, in metres a second squared.</summary>
    public const float ComfortableBraking = 3;

    /// <summary>The hardest that it brakes when something appears close ahead.</summary>
    public const float HardestBraking = 9;

    private const float FreeRoadExponent = 4;

    /// <summary>The acceleration that a driver wants, in metres a second squared.</summary>
    /// <param name="speed">Its own, in metres a second.</param>
    /// <param name="desiredSpeed">On this stretch of road.</param>
    /// <param name="gap">To whatever is ahead, bumper to bumper, or infinity.</param>
    /// <param name="closingSpeed">How fast the gap shrinks.</param>
    public static float Acceleration(float speed, float desiredSpeed, float gap, float closingSpeed)
    {
        speed = MathF.Max(speed, 0);
        float free = 1 - MathF.Pow(speed / MathF.Max(desiredSpeed, 0.1f), FreeRoadExponent);
        float wanted = MinimumGap + MathF.Max(0,
            (speed * TimeHeadway) + (speed * closingSpeed / (2 * MathF.Sqrt(MaxAcceleration * ComfortableBraking))));
        float interaction = float.IsFinite(gap) ? wanted / MathF.Max(gap, 0.1f) : 0;
        return Math.Clamp(MaxAcceleration * (free - (interaction * interaction)), -HardestBraking, MaxAcceleration);
    }
}
