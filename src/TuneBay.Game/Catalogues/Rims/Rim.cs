using TuneBay.Engine.Graphics;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content;

namespace TuneBay.Game.Catalogues;

/// <summary>The rim categories. Their values are the part kinds' order in a list cell, and their names are logged.</summary>
public enum RimCategory
{
    RimIrani,
    RimVossen,
    RimBBS,
    Ghalpagh,
}

/// <summary>
/// One category of rims: the records set in the scene, merged with those that its server folder lists, and the list that shows them.
/// </summary>
public sealed class Rim : ISceneData, ScrollListDataSource
{
    /// <summary>
    /// The server folder, and the name of the local one. A tap finds its category by this name, exactly as it is spelled in
    /// <see cref="RimCategory"/>.
    /// </summary>
    public string FolderNameInVessmark = "";

    /// <summary>Handed to every cell, and names the category in what is logged.</summary>
    public RimCategory Category;
    public ScrollList? ScrollRect;

    /// <summary>A list cell's row is a place in this list, so a build replaces it whole only when it ends.</summary>
    public List<RimsByFolder> RimsByFolder = [];

    internal ILog? Log { get; set; }

    public int GetItemCount() => RimsByFolder?.Count ?? 0;

    public void SetCell(ScrollListCell cell, int index)
    {
        if (cell is RimCell rimCell && index >= 0 && RimsByFolder is { } records && index < records.Count)
            rimCell.ConfigureCell(records[index], index, Category);
    }

    public void RefreshUI()
    {
        if (!ScrollRect.IsPresent())
            Log?.Error($"[Rim] ScrollRect is NULL for {Category}!");
        else if (ScrollRect.Owner.IsActiveInScene)
            ScrollRect.Reload();
        else
            Log?.Warning($"[Rim] ScrollRect inactive for {Category}, skipping refresh");
    }
}

/// <summary>One rim. A built record's code is the server's file name without its extension.</summary>
public sealed class RimsByFolder : CatalogueRecord
{
    public Texture? Texture;

    /// <summary>An inactive template, named by the code, so that every copy of it is known by its name.</summary>
    public SceneObject? Model;

    /// <summary>Set in the scene only; rims keep the materials of their model.</summary>
    public Material? ModelMaterial;

    public override Texture? Icon => Texture;
}
