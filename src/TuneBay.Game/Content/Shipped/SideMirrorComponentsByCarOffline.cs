namespace TuneBay.Game.Content;

/// <summary>Door mirrors. They are sold as a pair, but each side is saved and restored by itself.</summary>
public sealed class SideMirrorComponentsByCarOffline : ShippedCatalogue<SideMirrorByCar, SideMirror, SideMirrorCell>
{
    public List<SideMirrorByCar> SideMirrorByCars => ByCars;

    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "SideMirror", KeyPrefix: "SMCode_") { WaitsOneFrame = false, Warns = Warnings.None };

    // The shared steps, under this catalogue's names; each mount is one side.
    private protected override CatalogueSteps NameSteps() => new(UpdateSideMirrorUI, LoadSideMirrorModelData, SaveSideMirrorModelData);

    private void UpdateSideMirrorUI() => UpdateUI();

    private void LoadSideMirrorModelData() => LoadModelData(LoadSingleMirror);

    private void SaveSideMirrorModelData() => SaveModelData(SaveSingleMirror);

    private void LoadSingleMirror(PartByCar smbc, Mount side) => Restore(smbc, side);

    private void SaveSingleMirror(PartByCar smbc, Mount side) => SaveMount(smbc, side);

    /// <summary>A model's name without the "-L" or "-R" that tells its side.</summary>
    public static string? GetBaseCodeNumber(string? modelName) =>
        modelName is [.., '-', 'L' or 'l' or 'R' or 'r'] ? modelName[..^2] : modelName;
}

public sealed class SideMirror : PartRecord
{
    public SceneObject? LeftModel;
    public SceneObject? RightModel;

    internal override SceneObject? ModelFor(Mount mount) => mount.Side == Side.Left ? LeftModel : RightModel;
}

public sealed record SideMirrorByCar(
    SceneObject? Car,
    SceneObject? LeftSideMirrorModelPrefab,
    SceneObject? RightSideMirrorModelPrefab,
    SceneObject? LeftSideMirrorParentPosByCar,
    SceneObject? RightSideMirrorParentPosByCar,
    List<SideMirror> _SideMirror)
    : PartByCar(
        Car,
        _SideMirror,
        new Mount(LeftSideMirrorParentPosByCar, LeftSideMirrorModelPrefab, Side.Left),
        new Mount(RightSideMirrorParentPosByCar, RightSideMirrorModelPrefab, Side.Right));
