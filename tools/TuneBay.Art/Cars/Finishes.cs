namespace TuneBay.Art.Cars;

/// <summary>The few materials that all cars share, and the colours that they come in.</summary>
internal static class Finishes
{
    /// <summary>Gloss exterior trim that the user may recolour, so it is never tinted.</summary>
    public static readonly Material Trim = new("Trim") { Colour = new(.006f), Roughness = .2f, ClearCoat = 1 };

    public static readonly Material GlassFront = Glass("GlassFront", .55f);
    public static readonly Material GlassSide = Glass("GlassSide", .68f);
    public static readonly Material GlassRear = Glass("GlassRear", .78f);

    private static readonly Material MatteMaterial = new("Matte") { Roughness = .62f };
    private static readonly Material GlossMaterial = new("Gloss") { Roughness = .08f };
    private static readonly Material MetalMaterial = new("Metal") { Metallic = 1, Roughness = .2f };
    private static readonly Material GlowMaterial = new("Glow") { Unlit = true };

    public static Finish Plastic => Matte(new(.018f));

    /// <summary>For gaps and hollows that should read as darkness.</summary>
    public static Finish Shadow => Matte(new(.002f));

    public static Finish PianoBlack => Gloss(new(.004f));

    public static Finish Chrome => Metal(new(.85f));

    public static Material Paint(Vector3 colour) =>
        new("Paint") { Colour = colour, Metallic = .75f, Roughness = .3f, ClearCoat = 1, BoxProjected = true };

    public static Finish Matte(Vector3 colour) => new(MatteMaterial, colour);

    public static Finish Gloss(Vector3 colour) => new(GlossMaterial, colour);

    public static Finish Metal(Vector3 colour) => new(MetalMaterial, colour);

    public static Finish Glow(Vector3 colour) => new(GlowMaterial, colour);

    private static Material Glass(string name, float alpha) =>
        new(name) { Colour = new(.004f, .007f, .009f), Alpha = alpha, Transparency = Transparency.Blend, Roughness = .03f, ClearCoat = 1 };
}
