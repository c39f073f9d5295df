/*
 * Runs the shared catalogue steps for roof racks, with NameSteps giving the base private methods
 * that only forward to those steps.
 */
namespace TuneBay.Game.Content;

/// <summary>Roof racks.</summary>
public sealed class BarbandComponentsByCarOffline : ShippedCatalogue<BarbandByCar, Barband, BarbandCell>
{
    public List<BarbandByCar> BarbandByCars => ByCars;

    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "Barband", KeyPrefix: "BarbandCode_") { Warns = Warnings.All, SavedText = "Barband preferences saved." };

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() => new(UpdateBarbandUI, LoadBarbandModelData, SaveBarbandModelData);

    private void UpdateBarbandUI() => UpdateUI();

    private void LoadBarbandModelData() => LoadModelData();

    private void SaveBarbandModelData() => SaveModelData();

    /// <summary>
    /// IsPreview is not looked at here, so a preview and a restore are dressed by the same call.
    /// </summary>
    private protected override void Dress(SceneObject part, Fitting fitting) => PutInSecondSlot(part, fitting);
}

public sealed class Barband : ModelRecord;

/// <summary>
/// The anchor and the model change places on the way into Mount, which takes the anchor first.
/// </summary>
public sealed record BarbandByCar(
    SceneObject? Car, SceneObject? BarbandModelPrefab, SceneObject? BarbandParentPosByCar, List<Barband> _Barband)
    : PartByCar(Car, _Barband, new Mount(BarbandParentPosByCar, BarbandModelPrefab));
