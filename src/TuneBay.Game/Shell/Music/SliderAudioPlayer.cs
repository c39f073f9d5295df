using TuneBay.Engine.Audio;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell.Music;

/// <summary>
/// Sits on a slider and plays the sound of its object while the slider is held: a slider follows the finger from the moment
/// that it comes down, so that is when its drag begins, and the drag ends when the finger lifts.
/// </summary>
public sealed class SliderAudioPlayer : PointerHandler
{
    public AudioSource? audioSource;

    protected override void OnStart() => audioSource = Owner.Get<AudioSource>();

    protected override void OnPress(Vector2 point)
    {
        if (audioSource is { IsPlaying: false })
            audioSource.Play();
    }

    protected override void OnRelease()
    {
        if (audioSource is { IsPlaying: true })
            audioSource.Stop();
    }
}
