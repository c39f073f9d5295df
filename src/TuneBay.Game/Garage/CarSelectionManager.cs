namespace TuneBay.Game.Garage;

/// <summary>
/// Keeps exactly one car active, together with that car's entry in each array of panels. It raises no event and stores
/// nothing: whoever cares reads <see cref="currentCar"/>, and the garage always opens on the scene's car.
/// </summary>
public sealed class CarSelectionManager : Component
{
    public string currentCarName = "";
    public required SceneObject[] cars;
    public int currentCarIndex;
    public SceneObject? currentCar;

    /// <summary>The index of the shown car's panels and anchors.</summary>
    public int currentPos;

    public required SceneObject[] TirePositionPanel;

    /// <summary>Its length is the number of car positions; no other array of panels may be shorter.</summary>
    public required SceneObject[] RimPositionPanel;
    public required SceneObject[] FLightPositionPanel;
    public required SceneObject[] BLightPositionPanel;
    public required SceneObject[] BlogoPositionPanel;
    public required SceneObject[] FrontBumperPositionPanel;
    public required SceneObject[] FrontBumperLightPositionPanel;
    public required SceneObject[] BackBumperPositionPanel;
    public required SceneObject[] SideMirorPositionPanel;
    public required SceneObject[] FlogoPositionPanel;
    public required SceneObject[] AirFramePositionPanel;
    public required SceneObject[] AntenPositionPanel;
    public required SceneObject[] BarbandPositionPanel;
    public required SceneObject[] SpoilerPositionPanel;
    public required SceneObject[] RekabPositionPanel;
    public required SceneObject[] KafPooshPositionPanel;
    public required SceneObject[] StickerPositionByCar;

    public bool HasNext => currentCarIndex < cars.Length - 1 && currentPos < RimPositionPanel.Length - 1;

    public bool HasPrevious => currentCarIndex >= 1 && currentPos >= 1;

    private SceneObject[][] PartPanels =>
    [
        FLightPositionPanel, BLightPositionPanel, BlogoPositionPanel, FrontBumperPositionPanel, FrontBumperLightPositionPanel,
        BackBumperPositionPanel, SideMirorPositionPanel, FlogoPositionPanel, AirFramePositionPanel, AntenPositionPanel,
        BarbandPositionPanel, SpoilerPositionPanel, RekabPositionPanel, KafPooshPositionPanel, StickerPositionByCar,
    ];

    public void SetActiveCarAndPanels()
    {
        SceneObject[][] panelArrays = [RimPositionPanel, TirePositionPanel, .. PartPanels];
        foreach (SceneObject shown in cars.Concat(panelArrays.SelectMany(panels => panels)))
            shown.IsActive = false;

        currentCar = cars[currentCarIndex];
        currentCarName = currentCar.Name;
        currentCar.IsActive = true;
        foreach (SceneObject[] panels in panelArrays)
            panels[currentPos].IsActive = true;
    }

    public void Next()
    {
        if (HasNext)
            Step(1);
    }

    public void Previous()
    {
        if (HasPrevious)
            Step(-1);
    }

    protected override void OnStart() => SetActiveCarAndPanels();

    private void Step(int direction)
    {
        currentCarIndex += direction;
        currentPos += direction;
        SetActiveCarAndPanels();
    }
}
