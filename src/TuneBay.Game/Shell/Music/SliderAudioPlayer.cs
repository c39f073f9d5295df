using TuneBay.Engine.Audio;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell.Music;

/// <summary>
/// Sits on a slider and plays the sound of its object while the slider is dragged. The slider takes the drag; every handler on
/// its object hears of the drag's beginning and end.
/// </summary>
public sealed class SliderAudioPlayer : PointerHandler
{
    public AudioSource? audioSource;

    protected override void OnStart() => audioSource = Owner.Get<AudioSource>();

    protected override void OnDragBegin(Vector2 point)
    {
        if (audioSource is { IsPlaying: false })
            audioSource.Play();
    }

    protected override void OnDragEnd()
    {
        if (audioSource is { IsPlaying: true })
            audioSource.Stop();
    }
}
