using TuneBay.Engine.Assets;
using TuneBay.Engine.Physics;
using TuneBay.Engine.Vehicles;
using TuneBay.Game.Driving;
using TuneBay.Scenes.Cars;

namespace TuneBay.Scenes.Driving;

/// <summary>
/// One car of the town, built as in the garage so that the garage's folders fit it, and waiting, inactive, to be chosen. Its receiver
/// runs only when the car is, so that the one car being driven takes the packed parts.
/// </summary>
internal sealed class DrivableCar
{
    /// <summary>How the brake slots are renamed, so that the spawner can tell the corners apart by name.</summary>
    private static readonly Dictionary<Corner, string> CaliperNames = new()
    {
        [Corner.FrontL] = "Caliper_FL",
        [Corner.FrontR] = "Caliper_FR",
        [Corner.BackL] = "Caliper_RL",
        [Corner.BackR] = "Caliper_RR",
    };

    public DrivableCar(CarModel model, SceneAssets assets, SceneObject parent, PhysicsWorld world)
    {
        Root = new SceneObject(model.Name, parent) { IsActive = false };
        var categories = new Categories(sprungParent: Root, groundParent: Root);
        Rig = new CarRig(model, assets, categories);
        Receiver = Root.Add(new DrivingCustomizationReceiver { carRoot = Root, carName = model.Name });

        SceneObject tyres = Rig.Wheels.TireFolder;
        SceneObject rims = Rig.Wheels.RimFolder;
        foreach (Corner corner in Enum.GetValues<Corner>())
        {
            SceneObject tyreSlot = tyres.FindChild(corner.ToString())!;
            rims.FindChild(corner.ToString())!.Add(new WheelTwin { Source = tyreSlot });
            SceneObject brake = rims.FindChild($"Brakes/Brake_{corner}")!;
            (brake.Name, brake.Tag) = (CaliperNames[corner], CarSpawner.CaliperTag);
        }

        Vehicle = VehicleRig.Build(Root, [.. Enum.GetValues<Corner>().Select(corner => corner.ToString())], world);
    }

    public SceneObject Root { get; }

    public CarRig Rig { get; }

    public DrivingCustomizationReceiver Receiver { get; }

    public VehicleController Vehicle { get; }
}
