namespace TuneBay.Game.Garage.Records;

/// <summary>
/// The anchors on which parts are mounted; an anchor's first child is the fitted part.
/// The arrays named "ByCar" are indexed by <see cref="CarSelectionManager.currentPos"/>.
/// </summary>
public sealed class Position : ISceneData
{
    /// <summary>A wheel anchor belongs to the shown car when it lies under one of these whose own active flag is set.</summary>
    public SceneObject[] CarTransformForRimsAndTire = [];

    /// <summary>Every wheel of every car.</summary>
    public SceneObject[] TirePosition = [];

    /// <summary>Every wheel of every car. Saved rims are numbered by their place here.</summary>
    public SceneObject[] RingPosition = [];

    public SceneObject[] FLightPositionByCar = [];
    public SceneObject[] AirFramePositionByCar = [];
    public SceneObject[] FrontLogoPositionByCar = [];
    public SceneObject[] BLightPositionByCar = [];
    public SceneObject[] SideMirorPositionByCar_Left = [];
    public SceneObject[] SideMirorPositionByCar_Right = [];
    public SceneObject[] FrontBumperPositionByCar = [];
    public SceneObject[] FBumperlightPositionByCar = [];
    public SceneObject[] BackBumperPositionByCar = [];
    public SceneObject[] BBLightPositionByCar = [];
    public SceneObject[] AntenPositionPositionByCar = [];
    public SceneObject[] BarbandPositionByCar = [];
    public SceneObject[] SpoilerPositionByCar = [];
    public SceneObject[] RekabPositionByCar = [];
    public SceneObject[] KafPooshPositionByCar = [];
    public List<StickerPositionElement> StickerPositions = [];

    /// <summary>Those of <see cref="TirePosition"/> or <see cref="RingPosition"/> that belong to the shown car.</summary>
    public IEnumerable<SceneObject> OnShownCar(SceneObject[] wheelAnchors) => wheelAnchors.Where(anchor =>
        anchor.IsPresent() && CarTransformForRimsAndTire.Any(root => root.IsPresent() && root.IsActive && anchor.IsWithin(root)));

    /// <summary>The first element with this car's name, ignoring case. Does not allocate.</summary>
    public StickerPositionElement? StickerPositionsOf(SceneObject car)
    {
        foreach (StickerPositionElement element in StickerPositions)
        {
            if (string.Equals(element.CarName, car.Name, StringComparison.OrdinalIgnoreCase))
                return element;
        }

        return null;
    }
}

/// <summary>One car's sticker anchors.</summary>
public sealed class StickerPositionElement : ISceneData
{
    public string CarName = "";
    public SceneObject[] positions = [];
}
