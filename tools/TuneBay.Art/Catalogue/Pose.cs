using TuneBay.Art.Photography;

namespace TuneBay.Art.Catalogue;

/// <summary>How one kind of product is photographed. Rivals share a viewpoint, so that their sizes and shapes can be compared.</summary>
/// <param name="Azimuth">Degrees round from the nose towards the car's left.</param>
/// <param name="Elevation">Degrees above the level.</param>
internal sealed record Pose(float Azimuth, float Elevation)
{
    /// <summary>The share of the picture's width or height that the products span together.</summary>
    public float Fill { get; init; } = .9f;

    /// <summary>Which points, relative to the anchor, must be in the picture. Something long or paired is better seen in part.</summary>
    public Func<Vector3, bool> Shows { get; init; } = _ => true;

    /// <param name="anchor">Where the rivals' origin stands in the world.</param>
    public Viewpoint Frame(IEnumerable<Part> rivals, Vector3 anchor)
    {
        var points = rivals.SelectMany(part => part.Points);
        return Viewpoint.Framing([.. points.Where(Shows).Select(point => point + anchor)], Azimuth, Elevation, Fill);
    }
}
