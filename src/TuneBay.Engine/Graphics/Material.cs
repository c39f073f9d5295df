using TuneBay.Engine.Assets;
using TuneBay.Engine.Maths;

namespace TuneBay.Engine.Graphics;

public enum MaterialKind
{
    /// <summary>Metal-rough, under an optional clear coat.</summary>
    Lit,

    /// <summary>Shown as it is, without tone mapping: for scenery whose light is baked in. Shadows still darken it.</summary>
    Unlit,

    /// <summary>The picture that a <see cref="DecalProjector"/> casts.</summary>
    Decal,
}

/// <summary>
/// How a surface looks. The values listed in <see cref="ShaderNames"/> can also be reached by name;
/// a name that this kind of material lacks reads as nothing and ignores writes.
/// </summary>
public sealed class Material(MaterialKind kind = MaterialKind.Lit) : Asset
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    /// <summary>Leaves the queue to the material: opaque or transparent, as it is blended or not.</summary>
    public const int AutomaticQueue = -1;

    /// <summary>Ends the name of a copy that a renderer has made for itself.</summary>
    public const string InstanceSuffix = " (Instance)";

    private Dictionary<string, float> floats = DefaultFloats(kind);
    private Dictionary<string, string> tags = [];

    public MaterialKind Kind { get; } = kind;

    /// <summary>Multiplies the main texture. Its alpha is the opacity of a blended surface.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Texture? MainTexture { get; set; }

    /// <summary>How many times the textures repeat for each unit of the mesh's texture coordinates.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    public float Metallic
    {
        get => GetFloat(ShaderNames.Metallic);
        set => SetFloat(ShaderNames.Metallic, value);
    }

    /// <summary>One minus the roughness.</summary>
    public float Smoothness
    {
        get => GetFloat(ShaderNames.Smoothness);
        set => SetFloat(ShaderNames.Smoothness, value);
    }

    /// <summary>The strength of the lacquer, from 0 to 1. It dulls on a base too rough to be a gloss finish.</summary>
    public float ClearCoat { get; set; }

    public float ClearCoatSmoothness { get; set; } = 1;

    /// <summary>The light that the surface gives off: linear, and free to exceed 1.</summary>
    public Vector3 Emission { get; set; }

    public Texture? EmissionTexture { get; set; }

    /// <summary>Its red channel dims the light from the surroundings.</summary>
    public Texture? OcclusionTexture { get; set; }

    /// <summary>Where the alpha is below this, the surface has a hole.</summary>
    public float AlphaCutoff { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>Lower queues are drawn first.</summary>
    public int RenderQueue
    {
        get => field != AutomaticQueue ? field : IsBlended ? TransparentQueue : OpaqueQueue;
        set;
    } = AutomaticQueue;

    public HashSet<string> Keywords { get; private set; } = [];

    /// <summary>Whether what lies behind shows through. Setting it sets the surface, depth-write and blend values together.</summary>
    public bool IsBlended
    {
        get => GetFloat(ShaderNames.DestinationBlend) != (float)BlendFactor.Zero;
        set
        {
            SetFloat(ShaderNames.Surface, value ? 1 : 0);
            SetFloat(ShaderNames.DepthWrite, value ? 0 : 1);
            SetFloat(ShaderNames.SourceBlend, (float)(value ? BlendFactor.SourceAlpha : BlendFactor.One));
            SetFloat(ShaderNames.DestinationBlend, (float)(value ? BlendFactor.OneMinusSourceAlpha : BlendFactor.Zero));
        }
    }

    public bool TakesDecals => Kind == MaterialKind.Lit && !Keywords.Contains(ShaderNames.TransparentKeyword);

    /// <summary>The name without the suffix that a renderer's own copy has.</summary>
    public string SourceName() => Name.Replace(InstanceSuffix, "");

    public bool HasProperty(string name) => floats.ContainsKey(Canonical(name)) || IsMainTexture(name) || IsMainColour(name);

    public float GetFloat(string name) => floats.GetValueOrDefault(Canonical(name));

    public void SetFloat(string name, float value)
    {
        if (floats.ContainsKey(Canonical(name)))
            floats[Canonical(name)] = value;
    }

    public Colour GetColour(string name) => IsMainColour(name) ? Colour : Colour.Clear;

    public void SetColour(string name, Colour value)
    {
        if (IsMainColour(name))
            Colour = value;
    }

    public Texture? GetTexture(string name) => IsMainTexture(name) ? MainTexture : null;

    public void SetTexture(string name, Texture? value)
    {
        if (IsMainTexture(name))
            MainTexture = value;
    }

    public string GetTag(string name) => tags.GetValueOrDefault(name, "");

    public void SetTag(string name, string value) => tags[name] = value;

    /// <summary>An independent material with the same name and values. The textures are shared.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = new Dictionary<string, float>(floats);
        copy.tags = new Dictionary<string, string>(tags);
        copy.Keywords = [.. Keywords];
        return copy;
    }

    private static string Canonical(string name) => name == ShaderNames.Glossiness ? ShaderNames.Smoothness : name;

    private static Dictionary<string, float> DefaultFloats(MaterialKind kind) => kind switch
    {
        MaterialKind.Decal => new()
        {
            [ShaderNames.Hologram] = 0,
            [ShaderNames.HologramDensity] = 3.38f,
            [ShaderNames.HologramBrightness] = 1,
        },
        MaterialKind.Lit => new(DefaultFloats(MaterialKind.Unlit))
        {
            [ShaderNames.Metallic] = 0,
            [ShaderNames.Smoothness] = 0.5f,
        },
        _ => new()
        {
            [ShaderNames.Surface] = 0,
            [ShaderNames.DepthWrite] = 1,
            [ShaderNames.SourceBlend] = (float)BlendFactor.One,
            [ShaderNames.DestinationBlend] = (float)BlendFactor.Zero,
        },
    };

    private bool IsMainTexture(string name) => name == (Kind == MaterialKind.Decal ? ShaderNames.DecalMap : ShaderNames.BaseMap);

    private bool IsMainColour(string name) => Kind == MaterialKind.Decal && name == ShaderNames.DecalColour;
}
