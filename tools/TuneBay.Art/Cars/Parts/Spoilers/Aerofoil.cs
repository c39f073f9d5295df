namespace TuneBay.Art.Cars.Parts.Spoilers;

/// <summary>The section of a wing that presses down: round at the nose, hollow on top and rising to a thin tail.</summary>
/// <param name="Thickness">As a share of the chord.</param>
/// <param name="Camber">How far the middle sags, as a share of the chord.</param>
/// <param name="Pitch">How far the tail is above the nose, as a share of the chord.</param>
internal sealed record Aerofoil(float Chord, float Thickness, float Camber, float Pitch)
{
    private const int Steps = 8;
    private const float TailHalfThickness = .003f;

    /// <summary>The ring whose nose is at a point. It trails towards -Z.</summary>
    public Vector3[] Ring(Vector3 nose, Vector3 up)
    {
        float[] stations = [.. Spread(0, PI / 2, Steps).Select(angle => 1 - Cos(angle))];
        Vector3 Skin(float along, int side)
        {
            float half = Chord * Thickness * 1.3f * Sqrt(along) * (1 - along) + TailHalfThickness * along;
            return nose + up * (Chord * along * (Pitch - 4 * Camber * (1 - along)) + half * side) - Vector3.UnitZ * Chord * along;
        }

        var top = stations.Select(along => Skin(along, 1));
        var bottom = stations.Skip(1).Reverse().Select(along => Skin(along, -1));
        return [.. top, Skin(1, 1), Skin(1, -1), .. bottom];
    }

    /// <summary>A blade across the car, whose middle has its nose at a point and whose tips curve upwards.</summary>
    public Mesh Blade(Vector3 nose, float halfSpan, float tipRise) => Solids.Through(Spread(-1, 1, 10).Select(across =>
        Ring(nose + new Vector3(across * halfSpan, tipRise * Square(across), 0), Vector3.UnitY)));
}
