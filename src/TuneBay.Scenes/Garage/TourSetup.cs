using TuneBay.Engine.Graphics;
using TuneBay.Engine.Input;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell.Cinematic;
using TuneBay.Game.Shell.Music;
using TuneBay.Scenes.Garage.Screens;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage;

/// <summary>The cinematic tour and the idle showcase: their camera, their shots, the fade and the screen's part in them.</summary>
internal static class TourSetup
{
    private const float InterfaceFadeRate = 8;

    public static CinematicSequence Add(Scene scene, SceneObject stage, SimpleMusicPlayer player, GarageScreen screen)
    {
        // On the stage, so that the shots stay on the car while the turntable turns it.
        var rig = new SceneObject("TourRig", stage);
        VirtualCamera camera = new SceneObject("TourCamera", rig).Add(new VirtualCamera());
        var focuses = Focuses.ToDictionary(
            point => point.Key,
            point => new SceneObject($"TourFocus{point.Key}", rig) { Transform = { LocalPosition = point.Value } });
        Image fade = FadeLayer(scene);
        Camera main = scene.Find<Camera>()!;

        CinematicSequence tour = rig.Add(new CinematicSequence
        {
            cameraDataList = TourShots.TourData(scene.Assets, name => focuses[name]),
            originalCameraDataList = TourShots.IdleData(name => focuses[name]),
            virtualCamera = camera,
            mainCamera = main,
            restingCamera = main.Follows,
            defaultFov = 46,
            fadeImage = fade,
            cinematicButton = screen.Tour,
            musicPlayerObject = player.Owner,
        });
        rig.Add(new IdleGuard { Tour = tour, Screen = screen });
        return tour;
    }

    private static IReadOnlyDictionary<string, Vector3> Focuses => TourShots.Focuses;

    private static Image FadeLayer(Scene scene)
    {
        SceneObject layer = Widget("TourFade", new Box { Width = Length.Fill, Height = Length.Fill });
        Image fade = layer.Add(new Image { Colour = Theme.Panel with { A = 0 }, TakesPointer = false });
        layer.IsActive = false;
        scene.Add(Widget("TourLayer", new Box(), layer)).Add(new Canvas());
        return fade;
    }

    /// <summary>
    /// Keeps the showcase from taking the camera from someone at work: its timer stops while a sheet or panel is open and is
    /// armed again once all are shut, and any touch while neither sequence plays restarts it. The interface steps aside while
    /// either sequence plays.
    /// </summary>
    private sealed class IdleGuard : Component
    {
        private bool wasBusy;

        public required CinematicSequence Tour { get; init; }

        public required GarageScreen Screen { get; init; }

        protected override void OnLateUpdate()
        {
            bool isBusy = Screen.IsBusy;
            bool isShowing = Tour.IsPlaying || Tour.IsOriginalSequencePlaying;
            if (isBusy != wasBusy && Tour.enableOriginalSequence)
            {
                if (isBusy)
                    Tour.StopAutoOriginalSequence();
                else
                    Tour.StartAutoOriginalSequence();
            }
            else if (!isBusy && !isShowing && Tour.enableOriginalSequence && Scene.Host.Input.Touches is [{ Phase: TouchPhase.Began }, ..])
            {
                Tour.StartAutoOriginalSequence();
            }

            wasBusy = isBusy;
            CanvasGroup group = Screen.Canvas.Owner.GetOrAdd<CanvasGroup>();
            group.TakesPointer = !isShowing;
            group.Alpha = float.Lerp(group.Alpha, isShowing ? 0 : 1, Engine.Animation.Ease.Approach(InterfaceFadeRate, Time.Delta));
        }
    }
}
