/*
 * Builds the garage's stage in three steps that share one CameraController. AddCamera comes first,
 * because the controller it returns is needed by the other two: AddSurroundings gives it to the
 * manager of the places, and AddTurntable switches it off while drags turn the car.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Stage;
using TuneBay.Scenes.Garage.Screens;

namespace TuneBay.Scenes.Garage;

/// <summary>The camera, the surroundings and the turntable.</summary>
internal static class StageSetup
{
    private static readonly Vector3 MiddleOfCar = new(0, 0.65f, 0);

    /// <summary>Lifts the car to 42% from the top of the picture, clear of the sheets.</summary>
    private static readonly Vector2 LensShift = new(0, 0.08f);

    /// <summary>
    /// The controller sits on the rig, the virtual camera is the rig's child, and the main camera
    /// follows that virtual camera.
    /// </summary>
    public static CameraController AddCamera(Scene scene, GarageScreen screen)
    {
        SceneObject target = scene.Add("CameraTarget");
        target.Transform.LocalPosition = MiddleOfCar;

        SceneObject rig = scene.Add("CameraRig");
        rig.Transform.LocalEulerAngles = new Vector3(0, -48, 0);
        // A gain of 0 keeps the picture still until something raises it.
        VirtualCamera shot = new SceneObject("VirtualCamera", rig).Add(new VirtualCamera { Noise = new CameraNoise { AmplitudeGain = 0 } });
        scene.Add("MainCamera").Add(new Camera { Follows = shot, Near = 0.5f, Far = 400, LensShift = LensShift });
        return rig.Add(new CameraController
        {
            target = target,
            virtualCamera = shot,
            rotationSpeed = 14,
            zoomSpeed = 0.6f,
            allow360Rotation = true,
            verticalMinLimit = 0,
            verticalMaxLimit = 40,
            currentVerticalAngle = 10,
            uiPanels = [screen.Canvas.Owner],
            raycasters = [screen.Canvas],
        });
    }

    /// <summary>
    /// The order of Surroundings.All matters: its first place is the one made ready here, and the
    /// sheet marks that same one as chosen. The list must not be empty.
    /// </summary>
    public static void AddSurroundings(Scene scene, CameraController orbit, SurroundingsSheet sheet)
    {
        SceneObject holder = scene.Add("Surroundings");
        EnvironmentManager.EnvironmentData[] places = [.. Surroundings.All.Select(Describe)];
        holder.Add(new EnvironmentManager { environments = [.. places], cameraController = orbit, virtualCamera = orbit.virtualCamera });

        // The first shows at the start: its large pages are made ready for the device here, on the worker that builds the scene,
        // rather than in the garage's first frame.
        foreach (Texture page in places[0].environmentPrefab.FindAll<MeshRenderer>(includeInactive: true)
            .SelectMany(renderer => renderer.Materials).Select(material => material?.MainTexture).OfType<Texture>().Where(page => page.IsLarge).Distinct())
        {
            // Hidden renderers count too, materials without a texture are passed over, and a page
            // shared by several materials is prepared once.
            scene.Services.Graphics.Prepare(page);
        }

        EnvironmentManager.EnvironmentData Describe(Surroundings place)
        {
            // The model must hold parts named "Scenery" and "Lights".
            var file = new ModelFile(scene.Assets, place.ModelPath);
            // Starts inactive, so that building every place does not leave all their probes on
            // together.
            var probe = new SceneObject($"{place.Name}Probe", holder) { IsActive = false };
            return new()
            {
                environmentPrefab = file["Scenery"],
                lightSourcePrefab = file["Lights"],
                reflectionProbe = probe.Add(new ReflectionProbe { Panorama = scene.Assets.Panorama(place.PanoramaPath) }),
                activateButton = sheet.Places[place],
                cameraDistanceFromTarget = place.Distance,
                minZoom = place.Nearest,
                maxZoom = place.Furthest,
                fieldOfView = place.FieldOfView,
            };
        }
    }

    public static void AddTurntable(SceneObject stage, CameraController orbit, SurroundingsSheet sheet)
    {
        CarController turntable = stage.Add(new CarController());
        BindSwitch(sheet.Turntable, on: turntable.StartAutoRotat, off: turntable.stopAutoRotat);
        // A drag must turn either the camera or the car, so each way stops the one before it
        // starts the other.
        BindSwitch(
            sheet.TurnCar,
            on: () =>
            {
                orbit.StopRotation();
                turntable.startRotation();
            },
            off: () =>
            {
                turntable.stopRotation();
                orbit.StartRotation();
            });
        // Both go back on the same press: the view depends on the camera's angle and on the car's,
        // so resetting one alone could miss the front.
        sheet.FrontView.Clicked.Bind(orbit.BackToDefaultRotat);
        sheet.FrontView.Clicked.Bind(turntable.BackToDefaultRotat);
    }

    /// <summary>
    /// Picks one of the two actions by the new state and runs only that one.
    /// </summary>
    private static void BindSwitch(Toggle toggle, Action on, Action off) => toggle.Changed.Bind(isOn => (isOn ? on : off)());
}
