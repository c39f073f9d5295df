/*
 * Plays the music sheet and the camera tour in the whole garage, with the tracks served by the
 * built-in shop. Taps go through the sheet's buttons, and the results are read from the audio
 * source that the player drives. Tracks load while frames pass, so the tests wait for a clip's
 * name before they go on.
 */
using TuneBay.Engine.Audio;
using TuneBay.Game.Shell.Cinematic;
using TuneBay.Game.Shell.Music;

namespace TuneBay.Game.Tests.Shell;

/// <summary>The music sheet in the garage, with the demo shop serving the art tool's tracks.</summary>
public sealed class GarageMusicTests(DemoOrderTests.RunningShop running)
    : GarageTest(services => services with { Settings = running.Shop.StandIn(services.Settings) }), IClassFixture<DemoOrderTests.RunningShop>
{
    private AudioSource Music => Driver.Get<SimpleMusicPlayer>().audioSource!;

    [Fact]
    public void The_sheet_plays_skips_pauses_and_mutes_the_shipped_tracks()
    {
        Driver.WaitUntil(() => Music is { IsPlaying: true, Clip.Name: "1" });
        Assert.Contains("1", Sounds());
        OpenSheet("OpenMusic");

        Driver.Tap("NextTrack");
        Driver.WaitUntil(() => Music is { IsPlaying: true, Clip.Name: "2" });
        // Two steps back from track 2 go to 1 and then wrap to 3, the last.
        Driver.Tap("PreviousTrack");
        Driver.Tap("PreviousTrack");
        Driver.WaitUntil(() => Music is { IsPlaying: true, Clip.Name: "3" });

        Driver.Tap("PlayPauseMusic");
        Assert.False(Music.IsPlaying);
        Driver.Tap("PlayPauseMusic");
        Assert.True(Music.IsPlaying);

        Driver.Tap("MuteMusic");
        Assert.True(Music.Mute);
        Driver.Tap("MuteMusic");
        Assert.False(Music.Mute);
    }

    [Fact]
    public void The_tour_restarts_the_track_and_cuts_two_bars_after_its_first_beat()
    {
        Driver.WaitUntil(() => Music is { IsPlaying: true, Clip.Name: "1" });
        // Lets the track run on, so that the time read at the cut can be right only if the tour
        // started it again.
        Driver.Wait(3);
        Driver.Tap("Tour");
        CinematicSequence tour = Driver.Get<CinematicSequence>();
        Transform camera = Driver.Find("TourCamera").Transform;
        // The second shot's start position marks the cut. Two bars are 8 beats of 60 / 96 = 0.625
        // s, which makes 5 s; the other 0.012 s lies before the first beat.
        Driver.WaitUntil(() => camera.LocalPosition == tour.cameraDataList[1].positionA);

        // 96 beats a minute, four to the bar.
        Assert.Equal(5.012f, Music.Time, 0.02f);
    }
}
