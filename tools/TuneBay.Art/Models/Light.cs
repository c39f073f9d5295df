namespace TuneBay.Art.Models;

internal enum LightKind
{
    Directional,
    Point,
    Spot,
}

/// <summary>A punctual light. It shines along its node's -Z.</summary>
internal sealed record Light(LightKind Kind, Vector3 Colour, float Intensity)
{
    /// <summary>A spot light's half angles, in radians.</summary>
    public (float Inner, float Outer) Cone { get; init; } = (0, PI / 4);
}
