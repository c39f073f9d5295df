namespace TuneBay.Art.Surroundings;

/// <summary>A glowing rectangle in a panorama, with a twin on the opposite side of the car so that every view is lit alike.</summary>
/// <param name="Centre">Relative to the panorama's eye, which it faces as squarely as its length allows.</param>
/// <param name="Length">From one end to the other, at right angles to <paramref name="Centre"/>.</param>
internal sealed record SoftBox(Vector3 Centre, Vector3 Length, float Width, float Brightness)
{
    private readonly Vector3 across = Unit(Vector3.Cross(Centre, Length));

    public float BrightnessTowards(Vector3 direction) => OneBox(direction) + OneBox(direction * new Vector3(-1, 1, -1));

    /// <summary>The long edges are crisp, to draw lines along the body; the ends fade, so that those lines taper away.</summary>
    private float OneBox(Vector3 direction)
    {
        float approach = Vector3.Dot(direction, Centre);
        if (approach <= 0)
            return 0;

        var offset = direction * (Centre.LengthSquared() / approach) - Centre;
        float towardsEnd = 2 * Abs(Vector3.Dot(offset, Length)) / Length.LengthSquared();
        float towardsEdge = 2 * Abs(Vector3.Dot(offset, across)) / Width;
        return Brightness * Fade(1.15f, .6f, towardsEnd) * Fade(1.15f, .8f, towardsEdge);
    }
}
