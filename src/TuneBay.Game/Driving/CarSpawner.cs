using TuneBay.Engine.Routines;
using TuneBay.Game.Garage;

namespace TuneBay.Game.Driving;

/// <summary>Brings out the car that the garage showed, half a second into the drive.</summary>
public sealed class CarSpawner : Component
{
    /// <summary>The layer of the car being driven.</summary>
    public const int DrivenCarLayer = 8;

    public SceneObject?[] drivableCars = [];

    public static void SetLayerRecursively(SceneObject obj, int newLayer)
    {
        foreach (SceneObject piece in obj.SelfAndDescendants(includeInactive: true))
            piece.Layer = newLayer;
    }

    protected override void OnStart() => StartRoutine(Spawn());

    private IEnumerable<Wait> Spawn()
    {
        yield return Wait.Seconds(0.5f);

        int index = Services.Preferences.GetInt(GarageTransporter.SelectedCarIndexKey);
        if (index < 0 || index >= drivableCars.Length || drivableCars[index] is null)
        {
            Log.Warning($"[CarSpawner] \"{GarageTransporter.SelectedCarIndexKey}\" is {index}, which names no car, so the first car is driven.");
            index = Array.FindIndex(drivableCars, car => car is not null);
            if (index < 0)
                yield break;
        }

        foreach (SceneObject? car in drivableCars)
            car?.IsActive = false;

        SceneObject chosen = drivableCars[index]!;
        chosen.IsActive = true;
        yield return Wait.EndOfFrame;

        SetLayerRecursively(chosen, DrivenCarLayer);
    }
}
