using TuneBay.Engine.Graphics;
using TuneBay.Engine.Input;
using TuneBay.Engine.Maths;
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

    /// <summary>The interface counts as back once it is this opaque.</summary>
    private const float ShownAlpha = 0.99f;

    /// <summary>Behind the Tour button while it stands alone over the shots.</summary>
    private static readonly StateColours LoneFill = new(Theme.Panel, Theme.Panel, Colour.FromRgb(0x2A303B), Theme.Panel, Theme.Panel);

    public static CinematicSequence Add(Scene scene, SceneObject stage, SimpleMusicPlayer player, GarageScreen screen)
    {
        // On the stage, so that the shots stay on the car while the turntable turns it.
        var rig = new SceneObject("TourRig", stage);
        VirtualCamera camera = new SceneObject("TourCamera", rig).Add(new VirtualCamera());
        var focuses = Focuses.ToDictionary(
            point => point.Key,
            point => new SceneObject($"TourFocus{point.Key}", rig) { Transform = { LocalPosition = point.Value } });
        Image fade = FadeLayer(screen);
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

    /// <summary>Behind the rest of the interface, which has stepped aside while it shows, so that the Tour button stays over it.</summary>
    private static Image FadeLayer(GarageScreen screen)
    {
        SceneObject layer = Widget("TourFade", new Box { Width = Length.Fill, Height = Length.Fill })
            .With(new CanvasGroup { IgnoreParentGroups = true, TakesPointer = false });
        Image fade = layer.Add(new Image { Colour = Theme.Panel with { A = 0 }, TakesPointer = false });
        layer.IsActive = false;
        layer.SetParent(screen.Canvas.Owner);
        layer.SetSiblingIndex(0);
        return fade;
    }

    /// <summary>
    /// Keeps the showcase from taking the camera from someone at work: its timer stops while a sheet or panel is open and is
    /// armed again once all are shut, and any touch while neither sequence plays restarts it. The interface steps aside while
    /// either sequence plays, all but the Tour button, which starts the tour again, or from the showcase.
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

            // It stays until the rest has come back, so that it does not blink as they fade in, and stands on a panel of its own.
            bool isAlone = isShowing || group.Alpha < ShownAlpha;
            Screen.Tour.Owner.GetOrAdd<CanvasGroup>().IgnoreParentGroups = isAlone;
            Screen.Tour.Owner.Get<Tint>()!.Colours = isAlone ? LoneFill : Theme.FlatFill;
            Screen.Tour.IsChosen = Tour.IsPlaying;
        }
    }
}
