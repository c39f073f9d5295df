/*
 * Restores, lists and saves one spoiler per car through the steps of the base class, and puts the
 * record's material in the second slot of the part's first renderer.
 */
namespace TuneBay.Game.Content;

/// <summary>Spoilers.</summary>
public sealed class SpoilerComponentsByCarOffline : ShippedCatalogue<SpoilerByCar, Spoiler, SpoilerCell>
{
    public List<SpoilerByCar> SpoilerByCars => ByCars;

    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "Spoiler", KeyPrefix: "SpoilerCode_") { Warns = Warnings.All, SavedText = "Spoiler preferences saved." };

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() => new(UpdateSpoilerUI, LoadSpoilerModelData, SaveSpoilerModelData);

    private void UpdateSpoilerUI() => UpdateUI();

    private void LoadSpoilerModelData() => LoadModelData();

    private void SaveSpoilerModelData() => SaveModelData();

    /// <summary>
    /// The slot index is 1, so a model needs at least two materials; with fewer, a warning gives
    /// the number found. A record without a material changes nothing.
    /// </summary>
    private protected override void Dress(SceneObject part, Fitting fitting) => PutInSecondSlot(part, fitting);
}

public sealed class Spoiler : ModelRecord;

public sealed record SpoilerByCar(
    SceneObject? Car, SceneObject? SpoilerModelPrefab, SceneObject? SpoilerParentPosByCar, List<Spoiler> _Spoiler)
    : PartByCar(Car, _Spoiler, new Mount(SpoilerParentPosByCar, SpoilerModelPrefab));
