using System.Globalization;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Vehicles;
using TuneBay.Game.Garage;

namespace TuneBay.Game.Driving;

/// <summary>Brings out the car that the garage showed, half a second into the drive.</summary>
public sealed class CarSpawner : Component
{
    /// <summary>The layer of the car being driven.</summary>
    public const int DrivenCarLayer = 8;

    public const string CaliperTag = "BrakeCaliper";

    public SceneObject?[] drivableCars = [];

    /// <summary>Raised with the car once it is out and its calipers are bound.</summary>
    public Signal<SceneObject> Spawned { get; } = new();

    public static void SetLayerRecursively(SceneObject obj, int newLayer)
    {
        foreach (SceneObject piece in obj.SelfAndDescendants(includeInactive: true))
            piece.Layer = newLayer;
    }

    /// <summary>Ties each caliper of the car to its wheel, by the corner that its name gives.</summary>
    public void SetupCalipersForCar(SceneObject car)
    {
        if (car.Get<VehicleController>() is not { } vehicle)
        {
            Log.Warning($"[CarSpawner] The vehicle controller was not found on the spawned car '{car.Name}'.");
            return;
        }

        foreach (SceneObject piece in car.SelfAndDescendants(includeInactive: true).Where(piece => piece.Tag == CaliperTag))
        {
            BrakeCaliper caliper = piece.GetOrAdd<BrakeCaliper>();
            string name = piece.Name.ToLower(CultureInfo.InvariantCulture);
            WheelCollider? wheel =
                name.Contains("fl", StringComparison.Ordinal) ? vehicle.FrontLeft
                : name.Contains("fr", StringComparison.Ordinal) ? vehicle.FrontRight
                : name.Contains("bl", StringComparison.Ordinal) || name.Contains("rl", StringComparison.Ordinal) ? vehicle.RearLeft
                : name.Contains("br", StringComparison.Ordinal) || name.Contains("rr", StringComparison.Ordinal) ? vehicle.RearRight
                : null;
            if (wheel is null)
                Log.Warning($"[CarSpawner] Brake caliper '{piece.Name}' names no wheel: put FL, FR, BL or BR in its name.");
            else
                caliper.Wheel = wheel;
        }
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
        SetupCalipersForCar(chosen);
        Spawned.Raise(chosen);
    }
}
