using TuneBay.Engine.Graphics;
using TuneBay.Game.Content;

namespace TuneBay.Game.Catalogues;

/// <summary>The rims, by category. Any of them fits any car.</summary>
public sealed class RimComponentHybrid : Component
{
    public List<Rim> Rims = [];
}

public enum RimCategory
{
    RimIrani,
    RimVossen,
    RimBBS,
    Ghalpagh,
}

/// <summary>One category of rims.</summary>
public sealed class Rim : ISceneData
{
    /// <summary>A tap finds its category by this name, exactly as it is spelled in <see cref="RimCategory"/>.</summary>
    public string FolderNameInVessmark = "";
    public List<RimsByFolder> RimsByFolder = [];
}

/// <summary>One rim.</summary>
public sealed class RimsByFolder : CatalogueRecord
{
    public Texture? Texture;
    public SceneObject? Model;

    public override Texture? Icon => Texture;
}
