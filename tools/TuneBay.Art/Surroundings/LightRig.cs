using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings;

/// <summary>
/// The light on the car. As on a photographer's set, the lamps that flatter it are kept out of the picture:
/// they are added to the scenery in the panorama alone.
/// </summary>
/// <param name="Key">The light that casts the car's shadow.</param>
/// <param name="SceneryGain">Scenery is baked dark to keep its colours on the screen; this is how brightly the car sees it.</param>
/// <param name="Colour">Of all the added light.</param>
/// <param name="HorizonGlow">A bright band with a sharp lower edge, which draws a firm line along the doors.</param>
/// <param name="Ambient">Even light from above.</param>
/// <param name="FloorBounce">Light from below, which fills in the sills and wheels.</param>
internal sealed record LightRig(
    Light Key,
    Vector3 TowardsKey,
    float SceneryGain,
    Vector3 Colour,
    float HorizonGlow,
    float Ambient,
    float FloorBounce,
    SoftBox[] SoftBoxes)
{
    /// <summary>The sine of the band's elevation: low, because upright panels mirror the ground to a camera that looks down.</summary>
    private const float Horizon = -.2f;

    public Node ToNode() => new("Lights")
    {
        Children = [new("Key") { Light = Key, Transform = Matrix4x4.CreateWorld(Vector3.Zero, -TowardsKey, Vector3.UnitY) }],
    };

    /// <summary>What the car is lit by from a direction, given the scenery there.</summary>
    public Vector3 LightFrom(Vector3 direction, Vector3 scenery)
    {
        float height = direction.Y - Horizon;

        // The flanks mirror the nose and tail ends of the band at a glancing angle, where its full strength would bleach them.
        float taper = Lerp(1, .45f, Fade(.75f, 1, Abs(direction.Z)));
        float above = Ambient + HorizonGlow * taper * Bloom(height, .11f);
        float below = FloorBounce * Fade(-.05f, -.5f, height);
        float added = Lerp(below, above, Fade(-.012f, .012f, height));
        foreach (var box in SoftBoxes)
            added += box.BrightnessTowards(direction);

        return scenery * SceneryGain + Colour * added;
    }
}
