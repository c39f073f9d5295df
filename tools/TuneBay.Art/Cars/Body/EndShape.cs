namespace TuneBay.Art.Cars.Body;

/// <summary>The form of nose or tail.</summary>
/// <param name="Bow">How strongly the end curves from top to bottom, on top of its profile.</param>
/// <param name="Sweep">How far the corners are set back from the middle.</param>
/// <param name="CornerBlend">The softness of the corners, seen from above.</param>
/// <param name="EdgeBlend">The softness of the edge of bonnet or boot.</param>
/// <param name="Rise">How far the underside climbs towards the end.</param>
internal sealed record EndShape(Profile Profile, float Bow, float Sweep, float CornerBlend, float EdgeBlend, float Rise);
