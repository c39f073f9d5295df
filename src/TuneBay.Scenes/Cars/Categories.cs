namespace TuneBay.Scenes.Cars;

/// <summary>
/// The hierarchy that holds the cars. Parts do not hang under their car: each category has a folder for each car,
/// named after it, so that a dressed car can be packed folder by folder.
/// <code>
/// Sprung                 moves with the suspension
///   Cars/Brisa           body, doors, hinges, axles
///   Positions
///     SpoilerPositions/Brisa/Anchor_Spoiler/(the fitted part)
///     StickerPositions/Brisa/HoodPos, confirmedHoodPos, ...
/// TirePositions/Brisa/FrontL/Mount/TireAnchor/(the fitted tyre)
/// RimPositions/Brisa/FrontL/Mount/RimAnchor/(the fitted rim)
/// </code>
/// </summary>
internal sealed class Categories
{
    public Categories(SceneObject sprungParent, SceneObject groundParent)
    {
        Sprung = new SceneObject("Sprung", sprungParent);
        Cars = new SceneObject("Cars", Sprung);
        Positions = new SceneObject("Positions", Sprung);
        Parts = Enum.GetValues<PartKind>().ToDictionary(kind => kind, kind => new SceneObject($"{kind}Positions", Positions));
        Stickers = new SceneObject("StickerPositions", Positions);
        Tires = new SceneObject("TirePositions", groundParent);
        Rims = new SceneObject("RimPositions", groundParent);
    }

    public SceneObject Sprung { get; }

    public SceneObject Cars { get; }

    /// <summary>The categories of parts and stickers that move with the body.</summary>
    public SceneObject Positions { get; }

    public IReadOnlyDictionary<PartKind, SceneObject> Parts { get; }

    public SceneObject Stickers { get; }

    public SceneObject Tires { get; }

    public SceneObject Rims { get; }
}
