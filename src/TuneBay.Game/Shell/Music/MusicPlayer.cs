using TuneBay.Engine.Audio;

namespace TuneBay.Game.Shell.Music;

/// <summary>Pauses and resumes the sound of its own object, for a control that the scene binds to <see cref="PauseToggle"/>.</summary>
public sealed class MusicPlayer : Component
{
    public AudioSource? audioSource;
    public bool isPaused;

    public void PauseToggle()
    {
        if (!isPaused)
        {
            audioSource?.Pause();
            isPaused = true;
        }
        else
        {
            // Only what is still held where it was paused goes on; a sound stopped meanwhile is left to whoever stopped it.
            if (audioSource is { IsPaused: true })
                audioSource.Play();

            isPaused = false;
        }
    }

    protected override void OnStart() => audioSource = Owner.Get<AudioSource>();
}
