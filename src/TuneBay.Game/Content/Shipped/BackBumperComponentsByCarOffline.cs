/*
 * Runs the shared catalogue steps for rear bumpers and dresses each fresh copy according to the
 * model it was cloned from.
 */
namespace TuneBay.Game.Content;

/// <summary>Rear bumpers.</summary>
public sealed class BackBumperComponentsByCarOffline : ShippedCatalogue<BackBumperByCar, BackBumper, BackBumperCell>
{
    public List<BackBumperByCar> BackBumperByCars => ByCars;

    private protected override CatalogueTraits Traits { get; } = new(Tag: "BackBumper", KeyPrefix: "BBumperCode_");

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() => new(UpdateBackBumperUI, LoadBackBumperModelData, SaveBackBumperModelData);

    private void UpdateBackBumperUI() => UpdateUI();

    private void LoadBackBumperModelData() => LoadModelData();

    private void SaveBackBumperModelData() => SaveModelData();

    private protected override void Dress(SceneObject part, Fitting fitting)
    {
        // A default model shows the record's picture in slot 0 of its first renderer, or stays as
        // cloned if there is no picture. UsesDefaultModel makes HasOwnModel false, so a record
        // with a model of its own can take that way too.
        if (fitting.HasOwnModel)
            PutInFirstSlot(part, fitting);
        else
            PartLook.ShowPicture(PartLook.FirstRenderer(part), fitting.Record.Texture);
    }
}

public sealed class BackBumper : ModelRecord;

public sealed record BackBumperByCar(
    SceneObject? Car, SceneObject? BackBumperModelPrefab, SceneObject? BackBumperParentPosByCar, List<BackBumper> _BackBumper)
    : PartByCar(Car, _BackBumper, new Mount(BackBumperParentPosByCar, BackBumperModelPrefab));
