/*
 * Sets up the shared lamp catalogue for headlights, whose records are built for each car from that
 * car's own folders. The base class runs the work and calls back through the delegates from
 * NameSteps, so a listing or a first fitting passes through the wrappers here before it returns to
 * a base method.
 */
using TuneBay.Game.Content;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>Headlights, downloaded for each car.</summary>
public sealed class FLComponentsByCar : LampCatalogue<FrontLightByCar, FrontLight, FrontLightCell>
{
    /// <summary>Holds the downloaded models' templates, inactive.</summary>
    public SceneObject? FrontLightModelsParent;

    public List<FrontLightByCar> FrontLightByCars => ByCars;

    private protected override SceneObject? ModelsParent => FrontLightModelsParent;

    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "FLComponentsByCar", KeyPrefix: "FLCode_")
        {
            WaitsOneFrame = false,
            Warns = Warnings.None,
            KeepsPartForUnknownCode = true,
            LooksForShownCar = true,
            ListTexts = new(
                "[FLComponentsByCar] ScrollList is not assigned!",
                "[SetCell] Cell is not of type FrontLightCell!",
                "[SetCell] No cached car settings available. Call UpdateActiveCarCache() first.",
                (index, count) => $"[SetCell] Index {index} out of range. Count: {count}",
                count => $"[UI] Reloaded scroll rect with {count} items")
            {
                Panel = new("[FLComponentsByCar] RefreshUIOnPanelOpen called.", "UI is already up-to-date. No refresh needed.", "UI is dirty, performing update..."),
                Cache = new("[Cache] No active car found in scene.", "[Cache] No FrontLightByCar configuration found for: "),
            },
            SavedText = "[Save] All preferences saved.",
            SavedCarText = (car, code) => $"[Save] Car '{car}' ? CodeNumber: '{code}'",
        };

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() => new(UpdateFrontLightUI, LoadModelData, SaveFrontLightModelData)
    {
        FirstFitting = SetFirstManualFrontLight,
        GetFileNames = GetFrontLightFileNames,
    };

    private void UpdateFrontLightUI() => UpdateUI();

    private void SaveFrontLightModelData() => SaveModelData();

    private void SetFirstManualFrontLight() => FitFirstRecord();

    /// <summary>
    /// The folder build calls this through Steps.GetFileNames. Start-up passes false for checkTime,
    /// while Reload passes on what its caller gave.
    /// </summary>
    private Task<Listing> GetFrontLightFileNames(string folderName, bool checkTime) => ListFiles(folderName, checkTime);

    /// <summary>
    /// The store settings are a copy of the tail lights' with another tag and other texts, so a
    /// change to the remaining settings there, such as PictureMipmaps, reaches headlights too. A
    /// full-size picture is named by the texture prefix and the record's code: code 12 gives
    /// Runtime_FL_HighRes_12. The preloaded line is logged once the start-up builds have ended,
    /// even if one failed or there was none to run.
    /// </summary>
    private protected override LampTraits Lamps { get; } =
        new(CatalogueStores.FrontLights, "FrontLightsDownloaded_", "Runtime_FL_HighRes_", "[Model System] Successfully matched & loaded custom 3D model for: ")
        {
            PreloadedLines = ["[Preload] All cached data loaded successfully."],
        };
}
