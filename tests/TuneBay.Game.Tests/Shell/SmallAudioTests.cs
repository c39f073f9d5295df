/*
 * Runs a slider's sound and a looping radio in one small scene, to check that the slider is heard
 * only while its handle moves under a press and that MusicPlayer pauses, resumes and respects a
 * stop.
 */
using TuneBay.Engine.Audio;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell.Music;
using TuneBay.Scenes.Look;

namespace TuneBay.Game.Tests.Shell;

public sealed class SmallAudioTests
{
    /// <summary>
    /// 44,100 samples at 44,100 a second make one second of a tone of about 351 Hz. The sources
    /// loop it, so it does not run out during the test.
    /// </summary>
    private static AudioClip Hum => AudioClip.FromSamples([.. Enumerable.Range(0, 44_100).Select(i => MathF.Sin(i * 0.05f))], 44_100, 1);

    [Fact]
    public void A_slider_sounds_while_it_is_dragged_and_a_music_player_pauses_and_resumes_its_sound()
    {
        using var driver = GameDriver.Start(scene =>
        {
            Scrollbar slider = Controls.Scrollbar("Volume", 0.5f);
            scene.Add(Layout.Widget("Root", new Box(), slider.Owner)).Add(new Canvas());
            slider.Owner.Add(new AudioSource { Clip = Hum, Loops = true });
            slider.Owner.Add(new SliderAudioPlayer());

            SceneObject radio = scene.Add("Radio");
            radio.Add(new AudioSource { Clip = Hum, Loops = true, PlaysOnEnable = true });
            radio.Add(new MusicPlayer());
        });
        AudioSource tick = driver.Find("Volume").Get<AudioSource>()!;
        Vector2 handle = driver.Find("Volume").Get<Box>()!.ScreenRect.Centre;

        driver.Press(handle);
        driver.Step();
        // A press without movement is not yet a drag, so it stays silent.
        Assert.False(tick.IsPlaying);
        driver.MoveTo(handle + new Vector2(40, 0));
        Assert.True(tick.IsPlaying);
        driver.Release(handle + new Vector2(40, 0));
        Assert.False(tick.IsPlaying);

        MusicPlayer radio = driver.Get<MusicPlayer>();
        Assert.True(radio.audioSource!.IsPlaying);
        radio.PauseToggle();
        driver.Wait(0.5f);
        // Read half a second into the pause; the sound has to go on from this position when it is
        // resumed.
        float paused = radio.audioSource.Time;
        Assert.False(radio.audioSource.IsPlaying);
        radio.PauseToggle();
        Assert.True(radio.audioSource.IsPlaying);
        Assert.Equal(paused, radio.audioSource.Time, tolerance: 0.05);

        // A sound stopped while paused is not started again by the toggle.
        radio.PauseToggle();
        radio.audioSource.Stop();
        radio.PauseToggle();
        // The last toggle still clears the paused state, although it leaves the stopped sound
        // alone.
        Assert.Equal((false, false), (radio.audioSource.IsPlaying, radio.isPaused));
    }
}
