/*
 * Drives `AudioSource` through its states and listens to the result. Some tests read `IsPlaying`
 * and `Time`, which must behave alike with and without an audio device; others examine the
 * recorded mix for level, frequency and sudden jumps. The clips are chosen so that the answer is
 * known beforehand: silence where only time matters, a constant level where a click would show,
 * and sine tones where pitch matters.
 */
using TuneBay.Engine.Audio;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// Each way must fade the sound out, including those that remove the clip, the source or the
    /// whole scene from under the mixer.
    /// </summary>
    private static readonly Dictionary<string, Action<AudioSource>> WaysToSilence = new()
    {
        ["stop"] = source => source.Stop(),
        ["pause"] = source => source.Pause(),
        ["mute"] = source => source.Mute = true,
        ["turn down"] = source => source.Volume = 0,
        ["take the clip away"] = source => source.Clip = null,
        ["destroy the clip"] = source => source.Scene.Destroy(source.Clip!),
        ["deactivate"] = source => source.Owner.IsActive = false,
        ["destroy"] = source => source.Owner.Destroy(),
        ["change scene"] = source => source.Scene.Host.LoadScene(source.Scene.Name),
    };

    /// <summary>
    /// The cases are the names, which the test looks up again, so a new entry above is tested
    /// without further work.
    /// </summary>
    public static TheoryData<string> Silencers => [.. WaysToSilence.Keys];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_pauses_resumes_restarts_ends_and_loops_with_or_without_a_device(bool hasDevice)
    {
        using var listener = new Listener(hasDevice);
        // One second of silence, as only the state and the position are checked.
        AudioSource source = listener.Play(AudioClip.FromSamples(new float[8_000], sampleRate: 8_000, channels: 1));

        Expect(after: 0.4f, isPlaying: true, time: 0.4f);
        source.Pause();
        Expect(after: 2, isPlaying: false, time: 0.4f);
        source.Play();
        Expect(after: 0.2f, isPlaying: true, time: 0.6f);
        // `Play` on a playing source starts over: 0.95 s later the time is 0.95, where carrying on
        // from 0.6 would have passed the end. Muting must not hold up the time.
        source.Play();
        source.Mute = true;
        Expect(after: 0.95f, isPlaying: true, time: 0.95f);
        Expect(after: 0.1f, isPlaying: false, time: 0);
        source.Loops = true;
        source.Play();
        // 2.5 s from the start are two whole rounds and half of a third.
        Expect(after: 2.5f, isPlaying: true, time: 0.5f);
        // Ending the loop midway lets the current round finish: it reaches 0.9 s and then stops,
        // with the time back at 0.
        source.Loops = false;
        Expect(after: 0.4f, isPlaying: true, time: 0.9f);
        Expect(after: 0.2f, isPlaying: false, time: 0);

        void Expect(float after, bool isPlaying, float time)
        {
            listener.Game.Wait(after);
            Assert.Equal(isPlaying, source.IsPlaying);
            Assert.Equal(time, source.Time, tolerance: GameDriver.FrameSeconds);
        }
    }

    [Theory]
    [MemberData(nameof(Silencers))]
    public void A_sound_falls_silent_without_a_click(string way)
    {
        using var listener = new Listener();
        AudioSource source = listener.Play(Listener.Level(1));
        Vector2 last = listener.Hear(0.1f)[^1];

        WaysToSilence[way](source);
        // The last frame from before the change goes in front, so a jump at the very moment of the
        // change is caught too.
        float[] heard = [last.X, .. listener.Hear(0.1f).Select(frame => frame.X)];

        Assert.Equal((1, 0), (heard[0], heard[^1]));
        // With steps of at most 0.005, the fall from 1 to 0 takes at least 200 frames.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_copy_of_a_playing_source_is_silent_until_it_is_active_and_told_to_play()
    {
        using var listener = new Listener();
        AudioSource original = listener.Play(Listener.Level(0.5f), volume: 0.5f);
        // Turned off before cloning, so that the copy does not start by itself when it is added or
        // activated.
        original.PlaysOnEnable = false;
        AudioSource copy = original.Scene.Add(original.Owner.Clone()).Get<AudioSource>()!;

        // A `Play` on an inactive source is not remembered: after activation only the original is
        // heard, at 0.5 x 0.5 = 0.25. Once the copy plays too, the sum is 0.5.
        copy.Owner.IsActive = false;
        copy.Play();
        copy.Owner.IsActive = true;
        Assert.Equal(0.25f, listener.Hear(0.1f)[^1].X);

        copy.Play();
        Assert.Equal(0.5f, listener.Hear(0.1f)[^1].X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_higher_pitch_plays_the_clip_faster_and_higher_with_or_without_a_device(bool hasDevice)
    {
        using var listener = new Listener(hasDevice);
        AudioSource source = listener.Play(Tone(hertz: 400, seconds: 1), loops: true);
        source.Pitch = 1.5f;

        // `Hear` needs the recording output, so without a device the game is only made to wait.
        Vector2[] heard = hasDevice ? listener.Hear(0.5f) : [];
        if (!hasDevice)
            listener.Game.Wait(0.5f);

        // Half a second at 1.5 times the speed covers 0.75 s of the clip.
        Assert.Equal(0.75f, source.Time, tolerance: GameDriver.FrameSeconds);
        if (hasDevice)
        {
            // Leaves out the first tenth of a second, while the sound settles. The other 0.4 s
            // hold whole waves of both 400 and 600 Hz, so a pure 600 Hz tone measures close to
            // nothing at 400.
            float[] left = [.. heard.Skip(Mixer.SampleRate / 10).Select(frame => frame.X)];
            Assert.InRange(Listener.Strength(left, hertz: 600), 0.95, 1.01);
            Assert.InRange(Listener.Strength(left, hertz: 400), 0, 0.02);
        }
    }

    [Fact]
    public void Pitch_and_volume_set_every_frame_glide_without_a_click()
    {
        const int Hertz = 200;
        using var listener = new Listener();
        // Half a second holds 100 whole waves, so the loop itself adds no jump.
        AudioSource source = listener.Play(Tone(Hertz, seconds: 0.5f), loops: true);
        var heard = new List<float>();
        var crossings = new List<int>();

        // An engine that revs from 1 to 3 times its pitch in a second, with the throttle pumping the volume.
        for (int frame = 0; frame < 60; frame++)
        {
            float share = frame / 60f;
            source.Pitch = 1 + 2 * share;
            // Swings between 0.2 and 1 three times and never reaches silence, which would hide the
            // crossings.
            source.Volume = 0.6f + 0.4f * MathF.Sin(MathF.Tau * 3 * share);
            float[] stretch = [.. listener.Hear(GameDriver.FrameSeconds).Select(sample => sample.X)];
            // Counts changes of sign between neighbouring samples. A tone crosses zero twice a
            // wave and five frames last a twelfth of a second, so the sum over five frames times 6
            // is the pitch in hertz.
            crossings.Add(stretch.Zip(stretch.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0));
            heard.AddRange(stretch);
        }

        // Two crossings a wave, over five frames: about 1.07 times the tone's pitch at first, and 2.9 times at the end.
        Assert.InRange(crossings[..5].Sum() * 6, 0.9 * 1.07 * Hertz, 1.1 * 1.07 * Hertz);
        Assert.InRange(crossings[^5..].Sum() * 6, 0.9 * 2.9 * Hertz, 1.1 * 2.9 * Hertz);

        // The steepest that a full-strength tone of 600 Hz ever is, and a little over for the volume's own movement.
        double steepest = Math.Tau * 3 * Hertz / Mixer.SampleRate;
        // The lower bound keeps a silent or far too slow sound from passing as one without clicks.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.5 * steepest, 1.1 * steepest);
    }

    [Fact]
    public void Playing_and_steering_allocate_nothing()
    {
        // Without a device, as the recording output collects what it hears in a list, which would
        // itself allocate as it grows.
        using var listener = new Listener(hasDevice: false);
        AudioSource source = listener.Play(Listener.Level(1, seconds: 0.05f), loops: true);
        Mixer mixer = listener.Game.Services.Mixer;
        // Made before the measurement starts. A second of sound runs through the 0.05 s clip many
        // times, so looping is measured as well.
        var frames = new Vector2[Mixer.SampleRate];
        float turn = 0;

        Assert.Equal(0, Allocations.OfRepeating(() =>
        {
            turn += 0.1f;
            // The pitch moves between 0.5 and 2.5 and the volume between 0 and 1.
            source.Pitch = 1.5f + MathF.Sin(turn);
            source.Volume = 0.5f + 0.5f * MathF.Cos(turn);
            mixer.Mix(frames);
            listener.Game.Services.AudioOutput.Advance(GameDriver.FrameSeconds);
        }));
    }

    private static AudioClip Tone(int hertz, float seconds) => AudioClip.FromSamples(
        [.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate)).Select(i => (float)Math.Sin(Listener.Phase(hertz, i, Mixer.SampleRate)))],
        Mixer.SampleRate,
        channels: 1);
}
