using TuneBay.Game.Content;

namespace TuneBay.Game.Catalogues;

/// <summary>Floor mats: one list for every car, downloaded once, on whichever car the user asks.</summary>
public sealed class KafPooshComponentsByCarOnline : LampCatalogue<KafPooshByCar, KafPoosh, KafPooshCell>
{
    public List<KafPooshByCar> KafPooshByCars => ByCars;

    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "KafPooshComponentsByCarOnline", KeyPrefix: "KPCode_")
        {
            WaitsOneFrame = false,
            Warns = Warnings.None,
            KeepsPartForUnknownCode = true,
            ListTexts = new(
                "[KafPooshComponentsByCarOnline] ScrollList is not assigned!",
                "[SetCell] Cell is not of type KafPooshCell!",
                "[SetCell] No cached car settings available. Call UpdateActiveCarCache() first.",
                (index, _) => $"[SetCell] Index {index} out of range.",
                Reloaded: null),
        };

    private protected override LampTraits Lamps { get; } =
        new(CatalogueStores.FloorMats, "KafPooshDownloaded_Global", "Runtime_KP_HighRes_", "[Model System] Custom 3D model loaded for: ") { IsShared = true };
}
