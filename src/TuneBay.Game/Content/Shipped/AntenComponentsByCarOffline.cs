/*
 * Runs the shared catalogue steps for aerials and puts the record's material on each copy. Fit
 * clones the model and calls Dress, which takes one path for a preview and another for a restore.
 * The two may differ in what they log, but the look has to come out the same, or a chosen aerial
 * would change when it is put back.
 */
using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Content;

/// <summary>Aerials.</summary>
public sealed class AntenComponentsByCarOffline : ShippedCatalogue<AntenByCar, Anten, AntenCell>
{
    public List<AntenByCar> AntenByCars => ByCars;

    private protected override CatalogueTraits Traits { get; } =
        new(Tag: "Anten", KeyPrefix: "AntenCode_") { Warns = Warnings.All, SavedText = "Antenna preferences saved." };

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() => new(UpdateAntenUI, LoadAntenModelData, SaveAntenModelData);

    private void UpdateAntenUI() => UpdateUI();

    private void LoadAntenModelData() => LoadModelData();

    private void SaveAntenModelData() => SaveModelData();

    private protected override void Dress(SceneObject part, Fitting fitting)
    {
        if (fitting.IsPreview)
            DressPreview(part, fitting);
        else if (PartLook.FirstRenderer(part) is null)
            Log.Warning($"[Anten] No Renderer found on: {part.Name}");
        else if (!fitting.Record.ModelMaterial.IsPresent())
            Log.Info($"[Anten] No ModelMaterial specified for: {fitting.Record.CodeNumber}");
        else
            PutInSecondSlot(part, fitting);
    }

    private void DressPreview(SceneObject part, Fitting fitting)
    {
        Material? material = fitting.Record.ModelMaterial;
        // The clone keeps its template's materials, and unlike a restore this logs nothing.
        if (!material.IsPresent())
            return;

        // Slot 1 is the second slot, so on a renderer with one material TryPut fails (1 >= 1), and
        // the look stays as it was with nothing logged. With two materials, the second is replaced
        // and the change is logged.
        if (PartLook.FirstRenderer(part) is not { } renderer)
            Log.Warning($"No Renderer found for Anten model in car: {fitting.Car.Name}");
        else if (renderer.Materials.Count == 0)
            Log.Warning($"No materials found on renderer for Anten model in car: {fitting.Car.Name}");
        else if (PartLook.TryPut(renderer, slot: 1, material))
            Log.Info($"Applied AntenMaterial: {material.Name} to Anten model for car: {fitting.Car.Name}");
    }
}

public sealed class Anten : ModelRecord;

public sealed record AntenByCar(SceneObject? Car, SceneObject? AntenModelPrefab, SceneObject? AntenParentPosByCar, List<Anten> _Anten)
    : PartByCar(Car, _Anten, new Mount(AntenParentPosByCar, AntenModelPrefab));
