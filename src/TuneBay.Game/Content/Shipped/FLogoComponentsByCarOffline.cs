/*
 * Gives the base class what it needs to restore, list and save one nose badge per car: a log tag,
 * a key prefix, three named steps and a way to put the record's picture on the badge.
 */
using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Content;

/// <summary>Nose badges. One whose root draws a mesh shows the record's picture on it.</summary>
public sealed class FLogoComponentsByCarOffline : ShippedCatalogue<FrontLogoByCar, FrontLogo, FrontLogoCell>
{
    public List<FrontLogoByCar> FrontLogoByCars => ByCars;

    private protected override CatalogueTraits Traits { get; } = new(Tag: "FrontLogo", KeyPrefix: "FLogoCode_");

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() => new(UpdateFrontLogoUI, LoadFrontLogoModelData, SaveFrontLogoModelData);

    private void UpdateFrontLogoUI() => UpdateUI();

    /// <summary>
    /// With no saved code the mount is left alone, but a code missing from the car's records
    /// empties it and logs a warning.
    /// </summary>
    private void LoadFrontLogoModelData() => LoadModelData();

    private void SaveFrontLogoModelData() => SaveModelData();

    private protected override void Dress(SceneObject part, Fitting fitting) =>
        PartLook.ShowPicture(part.Get<MeshRenderer>(), fitting.Record.Texture);
}

public sealed class FrontLogo : ModelRecord;

public sealed record FrontLogoByCar(
    SceneObject? Car, SceneObject? FrontLogoModelPrefab, SceneObject? FrontLogoParentPosByCar, List<FrontLogo> _FrontLogo)
    : PartByCar(Car, _FrontLogo, new Mount(FrontLogoParentPosByCar, FrontLogoModelPrefab));
