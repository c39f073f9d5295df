/*
 * Runs the shared catalogue steps for radiator grilles and adds one setting of its own: whether
 * the object that holds the nose badges is shown. NameSteps hands the base private methods that
 * only forward to the shared steps, and Dress treats each fresh copy. LoadExtras and SaveExtras
 * use the same key and have to agree that 1 means shown.
 */
namespace TuneBay.Game.Content;

/// <summary>Radiator grilles.</summary>
public sealed class AirFrameComponentsByCarOffline : ShippedCatalogue<AirFrameByCar, AirFrame, AirFrameCell>
{
    private const string LogoKey = "FLogoPositionActiveState";

    /// <summary>Holds the nose badges. Whether it is shown is saved with the grilles, once for all cars.</summary>
    public SceneObject? FLogoPositionToSave;

    public List<AirFrameByCar> AirFrameByCars => ByCars;

    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "AirFrame", KeyPrefix: "AFCode_") { WaitsOneFrame = false, Warns = Warnings.None, IsKnownByName = true };

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() => new(UpdateAirFrameUI, LoadAirFrameModelData, SaveAirFrameModelData);

    private void UpdateAirFrameUI() => UpdateUI();

    private void LoadAirFrameModelData() => LoadModelData();

    private void SaveAirFrameModelData() => SaveModelData();

    private protected override void Dress(SceneObject part, Fitting fitting) => PutInFirstSlot(part, fitting);

    private protected override void LoadExtras()
    {
        // With nothing saved, the fallback is the present state, so a holder that the scene shows
        // reads 1 and stays shown.
        if (FLogoPositionToSave.IsPresent())
            FLogoPositionToSave.IsActive = Services.Preferences.GetInt(LogoKey, fallback: FLogoPositionToSave.IsActive ? 1 : 0) == 1;
    }

    private protected override void SaveExtras()
    {
        if (FLogoPositionToSave.IsPresent())
            Services.Preferences.SetInt(LogoKey, FLogoPositionToSave.IsActive ? 1 : 0);
    }
}

public sealed class AirFrame : ModelRecord;

/// <summary>
/// Mount takes the anchor first, while this record takes the model first; both are SceneObject, so
/// a swap would still compile.
/// </summary>
public sealed record AirFrameByCar(
    SceneObject? Car, SceneObject? AirFrameModelPrefab, SceneObject? AirFrameParentPosByCar, List<AirFrame> _AirFrame)
    : PartByCar(Car, _AirFrame, new Mount(AirFrameParentPosByCar, AirFrameModelPrefab));
