namespace TuneBay.Game.Shell.Cinematic;

/// <summary>The shots of <see cref="CinematicSequence"/>, filled in by the scene.</summary>
public sealed partial class CinematicSequence
{
    /// <summary>Raised <see cref="delay"/> seconds after its shot started, with the delay as both values.</summary>
    public readonly record struct DelayedEvent(Signal<(float Delay, float Time)> sceneEvent, float delay);

    /// <summary>One timing row of a cinematic shot: how it lasts while one track plays.</summary>
    /// <param name="transitionTime">Seconds that the shot lasts.</param>
    /// <param name="fadeOutStartOffset">The fade-out ends this long before the cut.</param>
    public readonly record struct TransitionData(float transitionTime, float fadeOutStartOffset, List<DelayedEvent>? onTransitionWithDelays = null);

    /// <summary>The timing of an idle shot, which does not depend on the music.</summary>
    public readonly record struct SimpleTransitionData(float transitionTime, float fadeOutStartOffset);

    /// <summary>What the two kinds of shot share: a glide of the camera's local position, lens and roll from A to B.</summary>
    public abstract class Shot
    {
        public Vector3 positionA;
        public Vector3 positionB;
        public float fadeOutDuration;
        public float fadeInDuration;
        public float fovA;
        public float fovB;
        public float dutchA;
        public float dutchB;

        /// <summary>What the camera looks at during the shot; without one it looks the way its rest turns it.</summary>
        public SceneObject? target;
        public SceneObject? cameraObject;
        public string animationStateName = "";
    }

    /// <summary>A shot of the cinematic tour.</summary>
    public sealed class CameraData : Shot
    {
        /// <summary>Row i is used while the music player's current track index is i.</summary>
        public List<TransitionData> TransitionBasedOnTheRowOfMusic = [];
    }

    /// <summary>A shot of the idle showcase.</summary>
    public sealed class SimpleCameraData : Shot
    {
        public SimpleTransitionData simpleTransitionData;
    }
}
