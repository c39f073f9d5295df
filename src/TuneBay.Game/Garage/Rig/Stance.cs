namespace TuneBay.Game.Garage.Rig;

/// <summary>How a body sits on two axles.</summary>
public static class Stance
{
    /// <summary>
    /// Pitches and lifts a body, whose origin is midway between its axles and whose nose points to -z, to these axle heights.
    /// </summary>
    public static void Apply(Transform body, float frontHeight, float rearHeight, float wheelbase)
    {
        body.LocalEulerAngles = new Vector3(float.RadiansToDegrees(MathF.Atan2(frontHeight - rearHeight, wheelbase)), 0, 0);
        body.LocalPosition = body.LocalPosition with { Y = (frontHeight + rearHeight) / 2 };
    }
}
