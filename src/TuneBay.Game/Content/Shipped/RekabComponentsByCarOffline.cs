/*
 * Handles one side step per car with the restore, list and save of the base class, and adds no
 * dressing of its own.
 */
namespace TuneBay.Game.Content;

/// <summary>Side steps.</summary>
public sealed class RekabComponentsByCarOffline : ShippedCatalogue<RekabByCar, Rekab, RekabCell>
{
    public List<RekabByCar> RekabByCars => ByCars;

    /// <summary>
    /// Both warnings are on, so a saved code without a record and a record without a model are each
    /// logged; either way the old part is cleared.
    /// </summary>
    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "Rekab", KeyPrefix: "RekabCode_") { Warns = Warnings.All, SavedText = "Rekab preferences saved." };

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() => new(UpdateRekabUI, LoadRekabModelData, SaveRekabModelData);

    private void UpdateRekabUI() => UpdateUI();

    private void LoadRekabModelData() => LoadModelData();

    private void SaveRekabModelData() => SaveModelData();
}

public sealed class Rekab : ModelRecord;

public sealed record RekabByCar(SceneObject? Car, SceneObject? RekabModelPrefab, SceneObject? RekabParentPosByCar, List<Rekab> _Rekab)
    : PartByCar(Car, _Rekab, new Mount(RekabParentPosByCar, RekabModelPrefab));
