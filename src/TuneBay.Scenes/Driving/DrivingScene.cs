using TuneBay.Engine.Graphics;
using TuneBay.Engine.Physics;
using TuneBay.Game.Driving;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Paint;

namespace TuneBay.Scenes.Driving;

/// <summary>The town, seen across a turned screen. Components start in the order in which they are added here.</summary>
internal static class DrivingScene
{
    public static void Build(Scene scene)
    {
        PhysicsWorld world = scene.Add("Physics").Add(new PhysicsWorld());
        Town town = Town.Add(scene);

        var materials = new CarMaterials();
        SceneObject garage = scene.Add("Cars");
        DrivableCar[] cars = [.. CarModel.All.Select(model => new DrivableCar(model, scene.Assets, garage, world))];
        foreach (DrivableCar car in cars)
        {
            car.Root.Transform.LocalPosition = town.Start.Position;
            car.Root.Transform.LocalRotation = town.Start.Rotation;
            car.Receiver.Applied.Bind(materials.Adopt);
        }

        _ = new PaintShop(scene, materials, garage);

        var screen = new DrivingScreen(scene);
        SceneObject[] roots = [.. cars.Select(car => car.Root)];
        AddCamera(scene, roots);
        SceneObject director = scene.Add("SceneController");
        SceneController controller = director.Add(new SceneController { drivingSceneLoadingPanel = screen.LoadingPanel });
        screen.BackToGarage.Clicked.Bind(controller.BackToGarage);
        director.Add(new CarSpawner { drivableCars = roots });
        director.Add(new DrivingControls
        {
            cars = [.. cars.Select(car => car.Vehicle)],
            throttle = screen.Throttle,
            brake = screen.Brake,
            handbrake = screen.Handbrake,
            steerLeft = screen.SteerLeft,
            steerRight = screen.SteerRight,
            speedText = screen.Speed,
        });
    }

    private static void AddCamera(Scene scene, SceneObject[] cars)
    {
        var shot = new SceneObject("VirtualCamera");
        scene.Add(shot).Add(new VirtualCamera { FieldOfView = 58, Noise = new CameraNoise { AmplitudeGain = 0 } });
        shot.Add(new ChaseCamera { cars = cars });
        scene.Add("MainCamera").Add(new Camera { Follows = shot.Get<VirtualCamera>(), Near = 0.3f, Far = 600 });
    }
}
