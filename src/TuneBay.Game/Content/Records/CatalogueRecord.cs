using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Content;

/// <summary>One product in a catalogue.</summary>
public abstract class CatalogueRecord : ISceneData
{
    /// <summary>The product's identity: in its list, on the car, in what is saved and in the cart.</summary>
    public string CodeNumber = "";

    /// <summary>What lists and cart rows show of it.</summary>
    public abstract Texture? Icon { get; }
}
