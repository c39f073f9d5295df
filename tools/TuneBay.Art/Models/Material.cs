namespace TuneBay.Art.Models;

internal enum Transparency
{
    Opaque,
    Mask,
    Blend,
}

/// <summary>A glTF metal-rough material. Colours are linear; pictures are PNG or JPEG files.</summary>
internal sealed record Material(string Name)
{
    public Vector3 Colour { get; init; } = Vector3.One;

    public float Alpha { get; init; } = 1;

    public Transparency Transparency { get; init; }

    public float Metallic { get; init; }

    public float Roughness { get; init; } = .5f;

    public float ClearCoat { get; init; }

    public float ClearCoatRoughness { get; init; } = .03f;

    /// <summary>May be brighter than 1.</summary>
    public Vector3 Emission { get; init; }

    public bool Unlit { get; init; }

    public byte[]? ColourPicture { get; init; }

    public byte[]? EmissionPicture { get; init; }

    /// <summary>Pictures tile; otherwise their edges are clamped.</summary>
    public bool Tiles { get; init; }

    /// <summary>Meshes get box-projected coordinates in metres, for a picture that is only supplied later.</summary>
    public bool BoxProjected { get; init; }

    public bool NeedsUv => BoxProjected || (ColourPicture ?? EmissionPicture) is not null;
}
