namespace TuneBay.Art.Cars;

/// <summary>The few materials that all cars share, and the colours that they come in.</summary>
internal static class Finishes
{
    /// <summary>Gloss black, as the game first shows it. The user may recolour or wrap it, so it is never tinted.</summary>
    public static readonly Material Trim = new("Trim") { Colour = new(.006f), Roughness = .2f, ClearCoat = 1, BoxProjected = true };

    public static readonly Material GlassFront = Glass("GlassFront", .6f);
    public static readonly Material GlassSide = Glass("GlassSide", .66f);
    public static readonly Material GlassRear = Glass("GlassRear", .82f);

    private static readonly Material MatteMaterial = new("Matte") { Roughness = .62f };
    private static readonly Material MetalMaterial = new("Metal") { Metallic = 1, Roughness = .16f };
    private static readonly Material GlowMaterial = new("Glow") { Unlit = true };

    public static Finish Plastic => Matte(new(.018f));

    /// <summary>For gaps and hollows that should read as darkness.</summary>
    public static Finish Shadow => Matte(new(.002f));

    public static Finish Rubber => Matte(new(.008f));

    /// <summary>A dark metal reflects just as black lacquer does, and shares its draw call with the chrome.</summary>
    public static Finish PianoBlack => Metal(new(.04f));

    public static Finish Gunmetal => Metal(new(.16f, .165f, .175f));

    public static Finish WhiteLight => Glow(new(.9f, .95f, 1));

    public static Finish RedLight => Glow(new(1, .025f, .015f));

    public static Finish AmberLight => Glow(new(1, .32f, .01f));

    /// <summary>Its prisms throw light back from any angle, as no smooth surface would.</summary>
    public static Finish Reflector => Matte(new(.6f, .008f, .008f));

    /// <summary>Stays pale whatever it faces, where chrome would mirror the dark.</summary>
    public static Finish Satin => Matte(new(.72f, .73f, .75f));

    public static Finish Chrome => Metal(new(.85f));

    public static Finish Stainless => Metal(new(.62f));

    public static Finish Aluminium => Matte(new(.5f, .51f, .53f));

    public static Finish Graphite => Matte(new(.07f, .072f, .078f));

    public static Finish Carbon => Matte(new(.03f, .031f, .034f));

    public static Finish RaceRed => Matte(new(.62f, .015f, .012f));

    public static Finish SignalYellow => Matte(new(.95f, .6f, .02f));

    public static Material Paint(Vector3 colour) =>
        new("Paint") { Colour = colour, Metallic = .88f, Roughness = .31f, ClearCoat = 1, BoxProjected = true };

    public static Finish Matte(Vector3 colour) => new(MatteMaterial, colour);

    public static Finish Metal(Vector3 colour) => new(MetalMaterial, colour);

    public static Finish Glow(Vector3 colour) => new(GlowMaterial, colour);

    private static Material Glass(string name, float alpha) =>
        new(name) { Colour = new(.004f, .007f, .009f), Alpha = alpha, Transparency = Transparency.Blend, Roughness = .03f };
}
