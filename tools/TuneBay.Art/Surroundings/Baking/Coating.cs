namespace TuneBay.Art.Surroundings.Baking;

/// <summary>A point on a patch.</summary>
/// <param name="Share">From (0, 0) at the patch's bottom left to (1, 1) at its top right.</param>
/// <param name="Size">The whole patch's, in metres.</param>
internal readonly record struct Spot(Vector3 Position, Vector2 Share, Vector2 Size)
{
    /// <summary>Metres from the middle of the patch's bottom edge.</summary>
    public Vector2 Place => (Share - new Vector2(.5f, 0)) * Size;

    /// <summary>Metres from the middle of the patch.</summary>
    public Vector2 FromCentre => (Share - new Vector2(.5f)) * Size;
}

/// <summary>The share of light that a surface gives back, and the light that it gives off.</summary>
internal readonly record struct Shade(Vector3 Albedo, Vector3 Glow = default)
{
    public static implicit operator Shade(Vector3 albedo) => new(albedo);
}

/// <summary>What a patch looks like, and how finely that is kept.</summary>
internal sealed record Coating(Func<Spot, Shade> ShadeAt)
{
    /// <summary>Above zero, the patch is painted into the atlas. Otherwise it is coloured at its vertices alone.</summary>
    public float TexelsPerMetre { get; init; }

    /// <summary>The greatest distance between two measurements of light, in metres.</summary>
    public float LightSpacing { get; init; } = 1.3f;

    /// <summary>Repeating detail that multiplies the vertex colours.</summary>
    public Tile? Tile { get; init; }

    /// <summary>The strength of baked highlights.</summary>
    public float Gloss { get; init; }

    /// <summary>Shows only its glow, and lets the light of lamps through.</summary>
    public bool IsLuminous { get; init; }

    public bool IsPainted => TexelsPerMetre > 0;

    public static Coating Plain(Vector3 albedo, float gloss = 0) => new(_ => albedo) { Gloss = gloss };

    /// <summary>Fine enough for things that stand beyond the camera's orbit.</summary>
    public static Coating Painted(Func<Spot, Shade> shadeAt) => Painted(texelsPerMetre: 64, shadeAt);

    public static Coating Painted(float texelsPerMetre, Func<Spot, Shade> shadeAt) =>
        new(shadeAt) { TexelsPerMetre = texelsPerMetre, LightSpacing = .11f };

    public static Coating Luminous(Vector3 glow) => Luminous(_ => glow, texelsPerMetre: 0);

    public static Coating Luminous(Func<Spot, Vector3> glowAt, float texelsPerMetre) =>
        new(spot => new(Vector3.Zero, glowAt(spot))) { IsLuminous = true, TexelsPerMetre = texelsPerMetre, LightSpacing = 20 };
}
