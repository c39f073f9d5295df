/*
 * Sets up the shared lamp catalogue for tail lights: the base class builds, fits and restores
 * them, and takes its texts, key prefixes and choices from the two trait objects here. NameSteps
 * hands the private wrappers to the base as delegates, and each wrapper leads straight back to a
 * base method. A car's records come from its own folders, at start-up if its download flag is set
 * and otherwise when Reload is called.
 */
using TuneBay.Game.Content;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>Tail lights, downloaded for each car.</summary>
public sealed class BLComponentsByCar : LampCatalogue<BackLightByCar, BackLight, BackLightCell>
{
    /// <summary>Holds the downloaded models' templates, inactive.</summary>
    public SceneObject? BackLightModelsParent;

    public List<BackLightByCar> BackLightByCars => ByCars;

    private protected override SceneObject? ModelsParent => BackLightModelsParent;

    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "BLComponentsByCar", KeyPrefix: "BLCode_")
        {
            WaitsOneFrame = false,
            Warns = Warnings.None,
            KeepsPartForUnknownCode = true,
            LooksForShownCar = true,
            ListTexts = new(
                "[BLComponentsByCar] ScrollList is not assigned in Inspector!",
                "[SetCell] Cell is not of type BackLightCell!",
                "[SetCell] No cached car settings. Call UpdateActiveCarCache() first.",
                (index, count) => $"[SetCell] Index {index} out of range. Count: {count}",
                count => $"[UI] Reloaded scroll rect with {count} items")
            {
                Panel = new("[BLComponentsByCar] RefreshUIOnPanelOpen called.", "BackLight UI is already up-to-date. No refresh needed.", "UI is dirty, performing update for BackLights..."),
                Cache = new("[Cache] No active car found in scene.", "[Cache] No BackLightByCar configuration found for: "),
            },
            SavedText = "[Save] All BackLight preferences saved.",
            SavedCarText = (car, code) => $"[Save] Car '{car}' ? CodeNumber: '{code}'",
        };

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() => new(UpdateBackLightUI, LoadModelData, SaveBackLightModelData)
    {
        FirstFitting = SetFirstManualBackLight,
        GetFileNames = GetBackLightFileNames,
    };

    private void UpdateBackLightUI() => UpdateUI();

    private void SaveBackLightModelData() => SaveModelData();

    /// <summary>
    /// Dresses only a car that is active in the scene, has records, an anchor and a default model,
    /// and has no saved choice.
    /// </summary>
    private void SetFirstManualBackLight() => FitFirstRecord();

    private Task<Listing> GetBackLightFileNames(string folderName, bool checkTime) => ListFiles(folderName, checkTime);

    /// <summary>
    /// The download flag's key is the prefix plus the car object's name, so a car named Coupe uses
    /// BackLightsDownloaded_Coupe; if either changes, start-up no longer finds the flag and skips
    /// that car. NoLensText ends inside an open quote because Dress adds the part's name and the
    /// closing quote. With RestoresOncePerVisit, FinalizeLoad puts a car's saved choice back on its
    /// first call only, and later calls just refresh the list.
    /// </summary>
    private protected override LampTraits Lamps { get; } =
        new(CatalogueStores.BackLights, "BackLightsDownloaded_", "Runtime_BL_HighRes_", "[Model System BL] Successfully matched & loaded custom 3D model for: ")
        {
            NoLensText = "[Smart Render BL] Could not find any suitable material with a texture on custom model '",
            SeeksLensInEverySlot = true,
            LensText = (renderer, slot) =>
                $"[Smart Render BL] Applied texture successfully to material '{renderer.Materials[slot]?.Name}' at index {slot} on: {renderer.Owner.Name}",
            ForgottenText = "[Memory] Destroying old runtime BLight texture for this car: ",
            WarnsOfNoThumbs = false,
            PreloadedLines = ["[Preload] All cached data loaded.", "[Preload] Applying saved preferences..."],
            RestoresOncePerVisit = true,
        };
}
