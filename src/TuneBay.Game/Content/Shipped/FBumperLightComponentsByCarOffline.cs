/*
 * Restores one fog lamp per car a frame after the start, lists the records of the car last shown
 * and saves on leaving, through the steps of the base class.
 */
namespace TuneBay.Game.Content;

/// <summary>Fog lamps.</summary>
public sealed class FBumperLightComponentsByCarOffline : ShippedCatalogue<FBumperLightByCar, FBumperLight, FBumperLightCell>
{
    public List<FBumperLightByCar> FBumperLightByCars => ByCars;

    /// <summary>
    /// A car named A is stored under FBLCode_A. Saving and restoring build the same key, so a
    /// changed prefix would orphan the choices already saved.
    /// </summary>
    private protected override CatalogueTraits Traits { get; } = new(Tag: "FBumperLight", KeyPrefix: "FBLCode_");

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() =>
        new(UpdateFBumperLightUI, LoadFBumperLightModelData, SaveFBumperLightModelData);

    private void UpdateFBumperLightUI() => UpdateUI();

    private void LoadFBumperLightModelData() => LoadModelData();

    private void SaveFBumperLightModelData() => SaveModelData();

    private protected override void Dress(SceneObject part, Fitting fitting)
    {
        if (PartLook.TryDressLamp(part, fitting))
            return;

        Log.Warning(fitting.IsPreview ? PartLook.NoLensText(part) : $"{Tag} Could not find suitable renderer on '{part.Name}'");
    }
}

public sealed class FBumperLight : ModelRecord;

/// <summary>
/// Mount takes the parent first and the prefab second, the reverse of the order here; swapped, they
/// would still compile.
/// </summary>
public sealed record FBumperLightByCar(
    SceneObject? Car, SceneObject? FBumperLightModelPrefab, SceneObject? FBumperLightParentPosByCar, List<FBumperLight> _FBumperLight)
    : PartByCar(Car, _FBumperLight, new Mount(FBumperLightParentPosByCar, FBumperLightModelPrefab));
