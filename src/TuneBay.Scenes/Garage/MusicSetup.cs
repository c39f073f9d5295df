/*
 * Puts an audio source and the music player on one object and hands the player the sheet's
 * controls. State flows back through a Presenter, which copies the source's mute flag to the
 * sheet. The player is returned for the tour to use.
 */
using TuneBay.Engine.Audio;
using TuneBay.Game.Shell.Music;
using TuneBay.Scenes.Garage.Screens;
using TuneBay.Scenes.Look;

namespace TuneBay.Scenes.Garage;

/// <summary>The background music and its sheet.</summary>
internal static class MusicSetup
{
    public static SimpleMusicPlayer Add(Scene scene, MusicSheet sheet)
    {
        SceneObject holder = scene.Add("MusicPlayer");
        AudioSource source = holder.Add(new AudioSource());
        SimpleMusicPlayer player = holder.Add(new SimpleMusicPlayer
        {
            audioSource = source,
            playPauseButton = sheet.PlayPause,
            nextButton = sheet.Next,
            prevButton = sheet.Previous,
            clearCacheButton = sheet.ClearCache,
            retryButton = sheet.Retry,
            muteButton = sheet.Mute,
            volumeSlider = sheet.Volume,
            playPauseIcon = sheet.PlayPauseIcon,
            playIcon = Icons.Play,
            pauseIcon = Icons.Pause,
            cacheSizeText = sheet.CacheSize,
            statusText = sheet.Status,
            errorPanel = sheet.ErrorPanel,
            loadingIndicator = sheet.LoadingIndicator,
            loadingImage = sheet.LoadingImage,
        });
        holder.Add(new Presenter
        {
            Present = () =>
            {
                // Reads the flag from the source and not from taps on the button, so the button
                // and its icon stay in step whichever code mutes the sound. A muted source gives a
                // chosen button with the muted icon.
                sheet.Mute.IsChosen = source.Mute;
                sheet.MuteIcon.Path = source.Mute ? Icons.Muted : Icons.Speaker;
            },
        });
        return player;
    }
}
