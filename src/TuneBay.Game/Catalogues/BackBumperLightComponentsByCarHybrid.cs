/*
 * Gives each car its list of lights for the rear bumper and one mount, made of the car's anchor
 * object and its default model. Dressing a fitted part tries the lamp look on it, and a part that
 * cannot take it only leads to a warning.
 */
using TuneBay.Game.Content;

namespace TuneBay.Game.Catalogues;

/// <summary>The lights in the rear bumper.</summary>
public sealed class BackBumperLightComponentsByCarHybrid : PartCatalogue
{
    public List<BackBumperLightByCar> BackBumperLightByCars = [];

    public override IReadOnlyList<PartByCar> Entries => BackBumperLightByCars;

    private protected override void Dress(SceneObject part, Fitting fitting)
    {
        if (!PartLook.TryDressLamp(part, fitting))
            Log.Warning(PartLook.NoLensText(part));
    }
}

public sealed class BackBumperLight : ModelRecord;

public sealed record BackBumperLightByCar(
    SceneObject? Car,
    SceneObject? BackBumperLightModelPrefab,
    SceneObject? BackBumperLightParentPosByCar,
    List<BackBumperLight> _BackBumperLight)
    : PartByCar(Car, _BackBumperLight, new Mount(BackBumperLightParentPosByCar, BackBumperLightModelPrefab));
