using TuneBay.Art.Rays;

namespace TuneBay.Art.Photography;

/// <summary>Soft white light from all round, which turns with the camera so that every side of a car is lit alike.</summary>
internal sealed class LightTent
{
    private const float FloorLight = .13f;
    private const float WallLight = .34f;

    /// <summary>The share of light that anything but metal reflects when seen squarely.</summary>
    private const float Sheen = .03f;

    /// <summary>Less than in life, or a black wing seen edge on would turn as grey as the clay behind it.</summary>
    private const float GrazingSheen = .3f;

    /// <summary>With +X to the right of the camera and +Z towards it: the key, a fill, one overhead and one behind to draw edges.</summary>
    private static readonly Lamp[] Rig =
    [
        new(new(-.55f, .75f, .55f), Spread: .07f, Power: .46f),
        new(new(.8f, .05f, .55f), Spread: .07f, Power: .17f),
        new(new(.1f, 1, -.1f), Spread: .09f, Power: .12f),
        new(new(.65f, .4f, -.7f), Spread: .06f, Power: .11f),
    ];

    private readonly Lamp[] lamps;

    public LightTent(Viewpoint viewpoint)
    {
        var turn = Matrix4x4.CreateRotationY(Atan2(viewpoint.Frame.M31, viewpoint.Frame.M33));
        lamps = [.. Rig.Select(lamp => lamp with { Direction = Unit(Vector3.Transform(lamp.Direction, turn)) })];
    }

    /// <summary>Lines a metre long towards different parts of the key, the only lamp that casts a shadow.</summary>
    public IEnumerable<Vector3> ShadowRays(int count)
    {
        const float KeySize = .22f;
        var key = new Vertex(Vector3.Zero, lamps[0].Direction).Frame(Vector3.UnitY);
        return Sampling.Fan(count).Select(ray => Vector3.TransformNormal((ray * KeySize) with { Z = 1 }, key));
    }

    /// <summary>The light that a surface sends back along a ray, and how much of what lies behind it is hidden.</summary>
    public Vector4 Shade(in Sighting sighting, Vector3 direction)
    {
        var (_, point, swatch) = sighting;
        var material = swatch.Material;
        var colour = swatch.ColourAt(point);
        var (albedo, alpha) = (colour.AsVector3(), colour.W);
        if (material.Unlit || alpha == 0)
            return new(albedo * alpha, alpha);

        var mirrored = Vector3.Reflect(direction, point.Normal);
        float slant = 1 - Clamp01(-Vector3.Dot(direction, point.Normal));
        float grazing = GrazingSheen * Square(slant) * Cube(slant) * (1 - material.Roughness);
        var reflectance = Vector3.Lerp(Vector3.Lerp(new(Sheen), albedo, material.Metallic), Vector3.One, grazing);
        var light = reflectance * Brightness(mirrored, material.Roughness);
        if (material.Metallic < 1)
            light += albedo * (alpha * (1 - material.Metallic) * Brightness(point.Normal, roughness: 1));

        float coat = material.ClearCoat * Lerp(Sheen, 1, grazing);
        if (coat > 0)
            light = Vector3.Lerp(light, new(Brightness(mirrored, material.ClearCoatRoughness)), coat);

        return new(light * point.Occlusion + swatch.EmissionAt(point), alpha);
    }

    /// <summary>A rough surface sees the horizon blurred, and each lamp's power spread wider.</summary>
    private float Brightness(Vector3 direction, float roughness)
    {
        const float SharpestHorizon = .12f;
        const float WidestSpread = .4f;
        const float SpreadsToDarkness = 3;
        float horizon = SharpestHorizon + 2 * Square(roughness);
        float brightness = Lerp(FloorLight, WallLight, Fade(-horizon, horizon, direction.Y + SharpestHorizon));
        foreach (var lamp in lamps)
        {
            float spread = lamp.Spread + WidestSpread * Cube(roughness);
            float offAxis = (1 - Vector3.Dot(direction, lamp.Direction)) / (SpreadsToDarkness * spread);
            brightness += lamp.Power / spread * Square(Max(0, 1 - offAxis));
        }

        return brightness;
    }

    private readonly record struct Lamp(Vector3 Direction, float Spread, float Power);
}
