using TuneBay.Engine.Graphics;
using TuneBay.Game.Garage.Rig;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Scenes.Driving;

/// <summary>
/// A long lens on a post high above the hills east of the town, looking back over its roofs while the car drives on. Its post is the
/// fixed point to which a <see cref="PositionManager"/> moves it; a <see cref="RotateObjectsManager"/> tilts and raises it a step a tap.
/// </summary>
internal static class TownView
{
    /// <summary>Degrees from the bottom of the picture to its top: narrow, so that the whole town fills the screen from out there.</summary>
    private const float FieldOfView = 16;

    /// <summary>Towards -x, where the town lies.</summary>
    private const float Heading = -90;

    /// <summary>
    /// Degrees below level, and heights of the post in metres, the lowest a little below where it stands at first. Lower and steeper
    /// than these, the foot of the picture would look past the hills round the town to where the world ends.
    /// </summary>
    private const float Shallowest = 6;
    private const float Steepest = 9;
    private const float FirstTilt = 7;
    private const float Lowest = 85;
    private const float Highest = 120;

    /// <summary>
    /// A tap moves the lens by one frame's worth: at sixty frames a second half a degree and two and a half metres, and twice that
    /// at thirty, which still leaves several steps across each range.
    /// </summary>
    private const float TiltSpeed = 30;
    private const float ClimbSpeed = 150;

    public static void Add(Scene scene, Camera camera, DrivingScreen screen)
    {
        VirtualCamera chase = camera.Follows!;
        SceneObject lens = scene.Add("TownViewCamera");
        lens.Transform.EulerAngles = new Vector3(FirstTilt, Heading, 0);
        VirtualCamera view = lens.Add(new VirtualCamera { FieldOfView = FieldOfView, Noise = new CameraNoise { AmplitudeGain = 0 } });
        lens.IsActive = false;

        SceneObject controls = scene.Add("TownViewControls");
        controls.Add(new PositionManager { moveButton = screen.TownView, targetObject = lens });
        controls.Add(new RotateObjectsManager
        {
            objectsToRotate = [lens],
            rotationSpeed = TiltSpeed,
            translationSpeed = ClimbSpeed,

            // The lens looks down as its pitch grows.
            rotateUpFastButton = screen.TiltDown,
            rotateDownFastButton = screen.TiltUp,
            transformUpSlowButton = screen.Higher,
            transformDownSlowButton = screen.Lower,
            minYPosition = Lowest,
            maxYPosition = Highest,
            minRotation = Shallowest,
            maxRotation = Steepest,
        });

        screen.TownView.Clicked.Bind(() => Show(view));
        screen.BackToCar.Clicked.Bind(() => Show(chase));

        void Show(VirtualCamera shot)
        {
            bool isOverTown = shot == view;
            camera.Follows = shot;
            lens.IsActive = isOverTown;
            screen.ViewControls.IsActive = isOverTown;
            screen.TownView.Owner.IsActive = !isOverTown;
            screen.BackToCar.Owner.IsActive = isOverTown;
        }
    }
}
