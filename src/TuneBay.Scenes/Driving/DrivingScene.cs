using TuneBay.Game.Driving;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Paint;

namespace TuneBay.Scenes.Driving;

/// <summary>The town, seen across a turned screen. Components start in the order in which they are added here.</summary>
internal static class DrivingScene
{
    public static void Build(Scene scene)
    {
        var materials = new CarMaterials();
        SceneObject garage = scene.Add("Cars");
        DrivableCar[] cars = [.. CarModel.All.Select(model => new DrivableCar(model, scene.Assets, garage))];
        _ = new PaintShop(scene, materials, garage);
        foreach (DrivableCar car in cars)
            car.Receiver.Applied.Bind(materials.Adopt);

        var screen = new DrivingScreen(scene);
        SceneObject director = scene.Add("SceneController");
        SceneController controller = director.Add(new SceneController { drivingSceneLoadingPanel = screen.LoadingPanel });
        screen.BackToGarage.Clicked.Bind(controller.BackToGarage);
        director.Add(new CarSpawner { drivableCars = [.. cars.Select(car => car.Root)] });
    }
}
