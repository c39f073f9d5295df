namespace TuneBay.Art.Surroundings.Baking;

/// <summary>Where the garage's camera can be. A bearing is in degrees from the car's nose (+Z) towards its left (+X).</summary>
internal static class Orbit
{
    /// <summary>Nothing but the floor comes nearer to the centre than this.</summary>
    public const float ClearRadius = 12;

    /// <summary>What lies behind the car in the first view.</summary>
    public const float BestBearing = 218;

    public const float Lowest = .65f;
    public const float Highest = 8.1f;
    private const float UsualRadius = 9.3f;
    private const float UsualHeight = 2.5f;

    public static Vector3 Direction(float bearing, float elevation = 0)
    {
        var (east, north) = SinCos(float.DegreesToRadians(bearing));
        var (up, level) = SinCos(float.DegreesToRadians(elevation));
        return new(east * level, up, north * level);
    }

    /// <summary>The bearing, from 0 to 360, and the elevation of a direction of any length.</summary>
    public static (float Bearing, float Elevation) Angles(Vector3 direction) => (
        180 + float.RadiansToDegrees(Atan2(-direction.X, -direction.Z)),
        float.RadiansToDegrees(Atan2(direction.Y, Sqrt(Square(direction.X) + Square(direction.Z)))));

    public static Vector3 UsualEye(Vector3 opposite) => (Unit(opposite) * -UsualRadius) with { Y = UsualHeight };

    /// <summary>Whether the camera can ever be in front of the triangle.</summary>
    public static bool CanSee(Triangle triangle)
    {
        var normal = Unit(triangle.Face);
        float furthestInFront = ClearRadius * (normal with { Y = 0 }).Length() + Max(normal.Y * Lowest, normal.Y * Highest);
        return furthestInFront > Vector3.Dot(normal, triangle.Centre);
    }
}
