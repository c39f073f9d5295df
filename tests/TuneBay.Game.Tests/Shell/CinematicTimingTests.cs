/*
 * Measures when the tour and the idle sequence fade, cut and raise events, on a small scene with
 * one shot for each. Build assembles that scene and gives both shots the same timing, so a
 * difference in the results comes from the sequence and not from its data. The signal's handler
 * notes each event with the host's clock, and SecondsUntilFadeOut watches the alpha of the fade
 * image. Times may be off by 0.034 s, just over two frames at sixty a second.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell.Cinematic;
using TuneBay.Game.Shell.Music;
using static TuneBay.Game.Shell.Cinematic.CinematicSequence;

namespace TuneBay.Game.Tests.Shell;

/// <summary>The clock of the two sequences, on a scene of their own.</summary>
public sealed class CinematicTimingTests : IDisposable
{
    private readonly List<(float Delay, float Time, double At)> raised = [];
    private readonly Signal<(float Delay, float Time)> beat = new();
    private readonly GameDriver driver;

    public CinematicTimingTests()
    {
        // The handler is bound before the driver exists. That works because it reads the field
        // only when the signal is raised, which is after the scene has started.
        beat.Bind(values => raised.Add((values.Delay, values.Time, driver!.Host.Time.Elapsed)));
        driver = GameDriver.Start(Build);
    }

    private CinematicSequence Sequence => driver.Get<CinematicSequence>();

    private float Alpha => Sequence.fadeImage!.Colour.A;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_tour_shot_fades_out_so_as_to_end_its_offset_before_the_cut_and_raises_its_events_even_when_stopped()
    {
        double start = driver.Host.Time.Elapsed;
        Sequence.StartSequence();
        driver.Wait(1);
        Sequence.StopSequence();
        driver.Wait(1);
        // The stop came after 1 s and the event is due at 1.5 s, so this holds only if stopping
        // leaves events that are already under way alone.
        Assert.Equal((1.5f, 1.5f), (raised.Single().Delay, raised.Single().Time));
        Assert.Equal(1.5, raised.Single().At - start, 0.034);

        // Started again, it begins at its first shot.
        Sequence.StartSequence();
        Assert.Equal(2.5, SecondsUntilFadeOut(), 0.034);
    }

    [Fact]
    public void An_idle_shot_with_the_same_timing_fades_out_half_a_second_earlier()
    {
        Sequence.SetEnableOriginalSequence(true);
        driver.WaitUntil(() => Sequence.IsOriginalSequencePlaying);
        // Counted from the moment the idle sequence is seen playing, because it starts by itself
        // after autoOrginalRotateDelay. The tour's fade begins at 4 - 0.5 - 1 = 2.5 s with the
        // same numbers.
        Assert.Equal(2.0, SecondsUntilFadeOut(), 0.034);
    }

    [Fact]
    public void A_row_for_another_track_leaves_the_shot_at_two_seconds_without_events()
    {
        // This takes away the shot's only row, and its event with it. As there is no second shot,
        // the end of this one shows as the end of the sequence, between 1.95 and 2.05 s.
        Sequence.cameraDataList[0].TransitionBasedOnTheRowOfMusic.RemoveAt(0);
        Sequence.StartSequence();
        driver.Wait(1.95f);
        Assert.True(Sequence.IsPlaying);
        driver.Wait(0.1f);
        Assert.False(Sequence.IsPlaying);
        Assert.Empty(raised);
    }

    /// <summary>Seconds from now until the fade, having cleared, starts to cover the view again.</summary>
    private double SecondsUntilFadeOut()
    {
        double from = driver.Host.Time.Elapsed;
        // The view may still be covered when the count begins. Without this wait the next one
        // could end at once, on the tail of the fade-in.
        driver.WaitUntil(() => Alpha == 0);
        driver.WaitUntil(() => Alpha > 0);
        return driver.Host.Time.Elapsed - from;
    }

    private void Build(Scene scene)
    {
        SceneObject music = scene.Add("Music");
        music.Add(new SimpleMusicPlayer());
        SceneObject fade = scene.Add("Fade");
        fade.IsActive = false;
        scene.Add("Sequence").Add(new CinematicSequence
        {
            virtualCamera = scene.Add("Shot").Add(new VirtualCamera()),
            fadeImage = fade.Add(new Image()),
            musicPlayerObject = music,
            enableOriginalSequence = false,
            autoOrginalRotateDelay = 0.1f,
            cinematicButton = scene.Add("Start").Add(new Button()),
            cameraDataList =
            [
                new CameraData
                {
                    fadeOutDuration = 1,
                    fadeInDuration = 0.5f,
                    TransitionBasedOnTheRowOfMusic = [new TransitionData(4, 0.5f, [new DelayedEvent(beat, 1.5f)])],
                },
            ],
            originalCameraDataList = [new SimpleCameraData { fadeOutDuration = 1, fadeInDuration = 0.5f, simpleTransitionData = new(4, 0.5f) }],
        });
    }
}
