/*
 * Restores, lists and saves one front bumper per car through the base class, which tells the
 * fitted one by its object's name. Template names are therefore part of the saved data: a save
 * writes the text before the first dot.
 */
namespace TuneBay.Game.Content;

/// <summary>Front bumpers.</summary>
public sealed class FrontBumperComponentsByCarOffline : ShippedCatalogue<FrontBumperByCar, FrontBumper, FrontBumperCell>
{
    public List<FrontBumperByCar> FrontBumperByCars => ByCars;

    /// <summary>
    /// No frame is waited for and no warning is given: an unknown saved code quietly brings the
    /// default model, if there is one.
    /// </summary>
    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "FrontBumper", KeyPrefix: "FBumperCode_") { WaitsOneFrame = false, Warns = Warnings.None, IsKnownByName = true };

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() => new(UpdateFrontBumperUI, LoadFrontBumperModelData, SaveFrontBumperModelData);

    private void UpdateFrontBumperUI() => UpdateUI();

    private void LoadFrontBumperModelData() => LoadModelData();

    private void SaveFrontBumperModelData() => SaveModelData();

    private protected override void Dress(SceneObject part, Fitting fitting) => PutInFirstSlot(part, fitting);
}

public sealed class FrontBumper : ModelRecord;

public sealed record FrontBumperByCar(
    SceneObject? Car, SceneObject? FrontBumperModelPrefab, SceneObject? FrontBumperParentPosByCar, List<FrontBumper> _FrontBumper)
    : PartByCar(Car, _FrontBumper, new Mount(FrontBumperParentPosByCar, FrontBumperModelPrefab));
