using TuneBay.Game.Content;

namespace TuneBay.Game.Catalogues;

/// <summary>Tail lights, downloaded for each car.</summary>
public sealed class BLComponentsByCar : LampCatalogue<BackLightByCar, BackLight, BackLightCell>
{
    public List<BackLightByCar> BackLightByCars => ByCars;

    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "BLComponentsByCar", KeyPrefix: "BLCode_")
        {
            WaitsOneFrame = false,
            Warns = Warnings.None,
            KeepsPartForUnknownCode = true,
            ListTexts = new(
                "[BLComponentsByCar] ScrollList is not assigned in Inspector!",
                "[SetCell] Cell is not of type BackLightCell!",
                "[SetCell] No cached car settings. Call UpdateActiveCarCache() first.",
                (index, count) => $"[SetCell] Index {index} out of range. Count: {count}",
                count => $"[UI] Reloaded scroll rect with {count} items")
            {
                Panel = new("[BLComponentsByCar] RefreshUIOnPanelOpen called.", "BackLight UI is already up-to-date. No refresh needed.", "UI is dirty, performing update for BackLights..."),
            },
            SavedText = "[Save] All BackLight preferences saved.",
        };

    private protected override LampTraits Lamps { get; } =
        new(CatalogueStores.BackLights, "BackLightsDownloaded_", "Runtime_BL_HighRes_", "[Model System BL] Successfully matched & loaded custom 3D model for: ")
        {
            NoLensText = "[Smart Render BL] Could not find any suitable material with a texture on custom model '",
            PreloadedLines = ["[Preload] All cached data loaded.", "[Preload] Applying saved preferences..."],
            RestoresOncePerVisit = true,
        };
}
