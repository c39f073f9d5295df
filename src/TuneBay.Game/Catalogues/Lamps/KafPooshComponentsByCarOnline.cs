using TuneBay.Game.Content;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>Floor mats: one list for every car, downloaded once, on whichever car the user asks.</summary>
public sealed class KafPooshComponentsByCarOnline : LampCatalogue<KafPooshByCar, KafPoosh, KafPooshCell>
{
    /// <summary>Holds the downloaded models' templates, inactive.</summary>
    public SceneObject? KafPooshModelsParent;

    public List<KafPooshByCar> KafPooshByCars => ByCars;

    /// <summary>The mats of every car, which each car's entry holds a copy of, and which the list shows whatever the car.</summary>
    public List<KafPoosh> sharedKafPooshList => SharedRecords;

    private protected override SceneObject? ModelsParent => KafPooshModelsParent;

    private protected override IReadOnlyList<PartRecord> ListedRecords => sharedKafPooshList;

    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "KafPooshComponentsByCarOnline", KeyPrefix: "KPCode_")
        {
            WaitsOneFrame = false,
            Warns = Warnings.None,
            KeepsPartForUnknownCode = true,
            LooksForShownCar = true,
            ListTexts = new(
                "[KafPooshComponentsByCarOnline] ScrollList is not assigned!",
                "[SetCell] Cell is not of type KafPooshCell!",
                NoCache: null,
                (index, _) => $"[SetCell] Index {index} out of range.",
                Reloaded: null),
            SavedCarText = (car, code) => $"[Save] Car '{car}' - KP CodeNumber: '{code}'",
        };

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() => new(UpdateKafPooshUI, LoadModelData, SaveKafPooshModelData)
    {
        FirstFitting = SetFirstManualKafPoosh,
        GetFileNames = GetKafPooshFileNames,
    };

    private void UpdateKafPooshUI() => UpdateUI();

    private void SaveKafPooshModelData() => SaveModelData();

    private void SetFirstManualKafPoosh() => FitFirstRecord();

    private Task<Listing> GetKafPooshFileNames(string folderName, bool checkTime) => ListFiles(folderName, checkTime);

    private protected override LampTraits Lamps { get; } =
        new(CatalogueStores.FloorMats, "KafPooshDownloaded_Global", "Runtime_KP_HighRes_", "[Model System] Custom 3D model loaded for: ") { IsShared = true };
}
