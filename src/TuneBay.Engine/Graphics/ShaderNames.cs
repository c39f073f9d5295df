namespace TuneBay.Engine.Graphics;

/// <summary>The names under which a <see cref="Material"/> offers its values.</summary>
public static class ShaderNames
{
    public const string BaseMap = "_BaseMap";
    public const string Metallic = "_Metallic";
    public const string Smoothness = "_Smoothness";

    /// <summary>Another name for <see cref="Smoothness"/>.</summary>
    public const string Glossiness = "_Glossiness";

    /// <summary>0 opaque, 1 transparent. It records the choice; the blend factors are what is drawn.</summary>
    public const string Surface = "_Surface";
    public const string DepthWrite = "_ZWrite";

    /// <summary>A <see cref="BlendFactor"/>.</summary>
    public const string SourceBlend = "_SrcBlend";

    /// <summary>A <see cref="BlendFactor"/>. A surface is blended unless this is zero.</summary>
    public const string DestinationBlend = "_DstBlend";

    /// <summary>The keyword of a material that has been switched to transparent. Decals pass over such a material.</summary>
    public const string TransparentKeyword = "_SURFACE_TYPE_TRANSPARENT";

    public const string DecalMap = "Base_Map";
    public const string DecalColour = "_Base_Color";

    /// <summary>1 makes a decal a hologram, whose hue shifts with the view.</summary>
    public const string Hologram = "_Use_Color_Density";

    /// <summary>How closely a hologram's rainbow bands lie.</summary>
    public const string HologramDensity = "_Color_Density";
    public const string HologramBrightness = "_Color_Density_Bright";
}

public enum BlendFactor
{
    Zero = 0,
    One = 1,
    SourceAlpha = 5,
    OneMinusSourceAlpha = 10,
}
