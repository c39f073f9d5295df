using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Content;

/// <summary>A product that is mounted on the body.</summary>
public abstract class PartRecord : CatalogueRecord
{
    public bool Pickup;

    /// <summary>The icon. Some catalogues also put it on the model.</summary>
    public Texture? Texture;
    public string ModelPath = "";

    /// <summary>Some catalogues put this on the model.</summary>
    public Material? ModelMaterial;

    public override Texture? Icon => Texture;

    /// <summary>The record's own template for one of its mounts, if it has one.</summary>
    internal abstract SceneObject? ModelFor(Mount mount);
}

/// <summary>A part that is one model on one anchor.</summary>
public abstract class ModelRecord : PartRecord
{
    /// <summary>None for a part that uses its car's default model.</summary>
    public SceneObject? Model;

    internal override SceneObject? ModelFor(Mount mount) => Model;
}
