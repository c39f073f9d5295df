namespace TuneBay.Art.Models;

/// <summary>A directional light. It shines along its node's -Z.</summary>
internal sealed record Light(Vector3 Colour, float Intensity);
