using TuneBay.Engine.Audio;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Physics;
using TuneBay.Engine.Traffic;
using TuneBay.Engine.Vehicles;
using TuneBay.Game.Driving;
using TuneBay.Game.Garage.Stage;
using TuneBay.Game.Shell;
using TuneBay.Game.Shell.Music;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Paint;

namespace TuneBay.Scenes.Driving;

/// <summary>The town, seen across a turned screen. Components start in the order in which they are added here.</summary>
internal static class DrivingScene
{
    private const string EngineClip = "sounds/engine.wav";
    private const int TrafficCount = 14;

    private static readonly string[] TrafficCars = ["Hatch", "Saloon", "Van"];

    public static void Build(Scene scene)
    {
        PhysicsWorld world = scene.Add("Physics").Add(new PhysicsWorld());
        Town town = Town.Add(scene);

        var materials = new CarMaterials();
        SceneObject garage = scene.Add("Cars");
        DrivableCar[] cars = [.. CarModel.All.Select(model => new DrivableCar(model, scene.Assets, garage, world))];
        foreach (DrivableCar car in cars)
        {
            car.Root.Transform.LocalPosition = town.Lanes.StartPosition;
            car.Root.Transform.LocalRotation = town.Lanes.StartRotation;
            car.Receiver.Applied.Bind(materials.Adopt);
        }

        _ = new PaintShop(scene, materials, garage);

        var screen = new DrivingScreen(scene);
        SceneObject[] roots = [.. cars.Select(car => car.Root)];
        TownView.Add(scene, AddCamera(scene, roots), screen);
        SceneObject director = scene.Add("SceneController");
        SceneController controller = director.Add(new SceneController { drivingSceneLoadingPanel = screen.LoadingPanel });
        screen.BackToGarage.Clicked.Bind(controller.BackToGarage);
        screen.TakePhoto.Clicked.Bind(director.Add(new DrivingScreenshot { mainUICanvas = screen.Canvas }).TakeScreenshot);
        CarSpawner spawner = director.Add(new CarSpawner { drivableCars = roots });
        VehicleController?[] vehicles = [.. cars.Select(car => car.Vehicle)];
        AddEngineNote(scene, director, vehicles, screen);
        TrafficSystem traffic = AddTraffic(scene, town, world);
        spawner.Spawned.Bind(car => traffic.Player = car.Get<VehicleController>());
        director.Add(new DrivingControls
        {
            cars = vehicles,
            throttle = screen.Throttle,
            brake = screen.Brake,
            handbrake = screen.Handbrake,
            steerLeft = screen.SteerLeft,
            steerRight = screen.SteerRight,
            speedText = screen.Speed,
        });
        director.Add(new ArrowPanelManager
        {
            mappings =
            [
                new() { parentObject = screen.Steering, targetObjects = [screen.KeysHint] },
                new() { parentObject = screen.Pedals, targetObjects = [screen.KeysHint] },
            ],
        });

        // The sun is to reach every layer, whatever may narrow it during a frame.
        director.Add(new ForceLightSettings { otherLights = town.Lights });
    }

    /// <summary>The note has an object of its own, whose sound the screen's sound button pauses and lets go on.</summary>
    private static void AddEngineNote(Scene scene, SceneObject director, VehicleController?[] vehicles, DrivingScreen screen)
    {
        SceneObject note = scene.Add("EngineNote");
        AudioSource source = note.Add(new AudioSource { Clip = scene.Assets.Sound(EngineClip), Loops = true });
        director.Add(new EngineNote { cars = vehicles, source = source });
        MusicPlayer pause = note.Add(new MusicPlayer());
        screen.EngineSound.Clicked.Bind(pause.PauseToggle);
        screen.EngineSound.Clicked.Bind(() => screen.EngineSoundIcon.Path = pause.isPaused ? Icons.Muted : Icons.Speaker);
    }

    /// <summary>The cars of the town, which switch themselves off for free driving.</summary>
    private static TrafficSystem AddTraffic(Scene scene, Town town, PhysicsWorld world) => scene.Add("Traffic").Add(new TrafficSystem
    {
        Network = town.Lanes,
        Templates = [.. TrafficCars.Select(name => TakingNoStickers(scene.Assets.Model($"town/TrafficCar-{name}.glb")))],
        Count = TrafficCount,
        World = world,
    });

    /// <summary>The driven car's stickers reach a little way either side of its body, and must not land on a car that passes close.</summary>
    private static SceneObject TakingNoStickers(SceneObject car)
    {
        foreach (MeshRenderer renderer in car.FindAll<MeshRenderer>(includeInactive: true))
            renderer.RenderingLayers = 0;

        return car;
    }

    private static Camera AddCamera(Scene scene, SceneObject[] cars)
    {
        var shot = new SceneObject("VirtualCamera");
        scene.Add(shot).Add(new VirtualCamera { FieldOfView = 58, Noise = new CameraNoise { AmplitudeGain = 0 } });
        shot.Add(new ChaseCamera { cars = cars });

        // Far enough for the view over the town to reach the hills on its far side.
        return scene.Add("MainCamera").Add(new Camera { Follows = shot.Get<VirtualCamera>(), Near = 0.3f, Far = 800 });
    }
}
