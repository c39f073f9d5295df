using TuneBay.Engine.Assets;
using TuneBay.Game.Driving;
using TuneBay.Scenes.Cars;

namespace TuneBay.Scenes.Driving;

/// <summary>
/// One car of the town, built as in the garage so that the garage's folders fit it, and waiting, inactive, to be chosen. Its receiver
/// runs only when the car is, so that the one car being driven takes the packed parts.
/// </summary>
internal sealed class DrivableCar
{
    public DrivableCar(CarModel model, SceneAssets assets, SceneObject parent)
    {
        Root = new SceneObject(model.Name, parent) { IsActive = false };
        var categories = new Categories(sprungParent: Root, groundParent: Root);
        Rig = new CarRig(model, assets, categories);
        Receiver = Root.Add(new DrivingCustomizationReceiver { carRoot = Root, carName = model.Name });
    }

    public SceneObject Root { get; }

    public CarRig Rig { get; }

    public DrivingCustomizationReceiver Receiver { get; }
}
