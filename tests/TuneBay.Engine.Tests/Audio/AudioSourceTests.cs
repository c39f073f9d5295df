using TuneBay.Engine.Audio;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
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

    public static TheoryData<string> Silencers => [.. WaysToSilence.Keys];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_pauses_resumes_restarts_ends_and_loops_with_or_without_a_device(bool hasDevice)
    {
        using var listener = new Listener(hasDevice);
        AudioSource source = listener.Play(AudioClip.FromSamples(new float[8_000], sampleRate: 8_000, channels: 1));

        Expect(after: 0.4f, isPlaying: true, time: 0.4f);
        source.Pause();
        Expect(after: 2, isPlaying: false, time: 0.4f);
        source.Play();
        Expect(after: 0.2f, isPlaying: true, time: 0.6f);
        source.Play();
        source.Mute = true;
        Expect(after: 0.95f, isPlaying: true, time: 0.95f);
        Expect(after: 0.1f, isPlaying: false, time: 0);
        source.Loops = true;
        source.Play();
        Expect(after: 2.5f, isPlaying: true, time: 0.5f);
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
        float[] heard = [last.X, .. listener.Hear(0.1f).Select(frame => frame.X)];

        Assert.Equal((1, 0), (heard[0], heard[^1]));
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_copy_of_a_playing_source_is_silent_until_it_is_active_and_told_to_play()
    {
        using var listener = new Listener();
        AudioSource original = listener.Play(Listener.Level(0.5f), volume: 0.5f);
        original.PlaysOnEnable = false;
        AudioSource copy = original.Scene.Add(original.Owner.Clone()).Get<AudioSource>()!;

        copy.Owner.IsActive = false;
        copy.Play();
        copy.Owner.IsActive = true;
        Assert.Equal(0.25f, listener.Hear(0.1f)[^1].X);

        copy.Play();
        Assert.Equal(0.5f, listener.Hear(0.1f)[^1].X);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        using var listener = new Listener(hasDevice: false);
        listener.Play(Listener.Level(1, seconds: 0.05f), loops: true);
        Mixer mixer = listener.Game.Services.Mixer;
        var frames = new Vector2[Mixer.SampleRate];

        Assert.Equal(0, Allocations.OfRepeating(() =>
        {
            mixer.Mix(frames);
            listener.Game.Services.AudioOutput.Advance(GameDriver.FrameSeconds);
        }));
    }
}
