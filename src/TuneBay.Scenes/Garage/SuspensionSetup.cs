using TuneBay.Engine.Audio;
using TuneBay.Game.Garage.Rig;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;

namespace TuneBay.Scenes.Garage;

/// <summary>The sliders move the shown car on its axles; the hold buttons move all that is sprung, on top of that.</summary>
internal static class SuspensionSetup
{
    /// <summary>Metres from the factory ride height.</summary>
    public const float LowestRide = -0.03f;
    public const float HighestRide = 0.09f;

    /// <summary>Degrees to either side.</summary>
    public const float SteeringLock = 28;

    private const float SteepestPitch = 2.5f;

    public static void Add(Scene scene, CarRig[] cars, Categories categories, SuspensionSheet sheet)
    {
        SceneObject holder = scene.Add("Suspension");
        AudioSource hiss = holder.Add(new AudioSource { Clip = scene.Assets.Sound("sounds/hiss.wav"), Loops = true, Volume = 0.6f });

        // Before the sliders, so that on Reset their glide has the last word on the wheels that both steer.
        holder.Add(new PneumaticManager
        {
            carToRotateAndTransform = categories.Sprung,
            frontWheelsToRotate = [.. cars.SelectMany(car => car.Wheels.SteeredSlots)],
            carRotationSpeed = 2,
            translationSpeed = 0.06f,
            wheelsRotationSpeed = 30,
            minTranslationHeight = LowestRide,
            maxTranslationHeight = HighestRide,
            minCarRotationX = -SteepestPitch,
            maxCarRotationX = SteepestPitch,
            minWheelsRotationY = -SteeringLock,
            maxWheelsRotationY = SteeringLock,
            rotateUpButton = sheet.NoseUp,
            rotateDownButton = sheet.NoseDown,
            transformUpButton = sheet.Raise,
            transformDownButton = sheet.Lower,
            wheelsToRightButton = sheet.SteerRight,
            wheelsToLeftButton = sheet.SteerLeft,
            resetButton = sheet.Reset,
            audioSource = hiss,
        });

        FullPneumaticManager sliders = holder.Add(new FullPneumaticManager
        {
            cars = [.. cars.Select(Describe)],
            frontAxisScrollbar = sheet.Front,
            rearAxisScrollbar = sheet.Rear,
            steeringScrollbar = sheet.Steering,
            resetButton = sheet.Reset,
            pneumaticAudio = hiss,
        });

        // A car keeps its pose while another is shown, and the sliders may have been put back since.
        sheet.Reset.Clicked.Bind(sliders.ApplyAllFromCurrentUI);
    }

    private static FullPneumaticManager.CarPneumatic Describe(CarRig car) => new()
    {
        carGameObject = car.Car,
        carBodies = [.. car.Bodies],
        frontAxis = car.FrontAxle,
        rearAxis = car.RearAxle,
        frontWheels = car.Wheels.SteeredSlots,
        minAxisHeight = LowestRide,
        maxAxisHeight = HighestRide,
        minSteeringAngle = -SteeringLock,
        maxSteeringAngle = SteeringLock,
    };
}
