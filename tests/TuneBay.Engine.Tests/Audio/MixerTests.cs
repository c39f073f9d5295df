/*
 * Checks the mixed output itself: that clips of different sample rates come out at the right pitch
 * without a seam, and that simultaneous sounds add up within -1 to 1.
 */
using TuneBay.Engine.Audio;

namespace TuneBay.Engine.Tests.Audio;

public sealed class MixerTests
{
    [Theory]
    [InlineData(8_000)]
    [InlineData(22_050)]
    [InlineData(44_100)]
    [InlineData(96_000)]
    public void A_looped_tone_keeps_its_pitch_and_has_no_seam_at_any_sample_rate(int sampleRate)
    {
        const int Hertz = 400;
        // A fiftieth of a second is exactly eight waves of 400 Hz, at 22,050 Hz in 441 samples.
        // The 0.2 s heard therefore cross the seam about ten times, and the result can be compared
        // with one unbroken sine.
        float[] wholeWaves = [.. Enumerable.Range(0, sampleRate / 50).Select(i => (float)Math.Sin(Listener.Phase(Hertz, i, sampleRate)))];
        using var listener = new Listener();
        listener.Play(AudioClip.FromSamples(wholeWaves, sampleRate, channels: 1), loops: true);

        IEnumerable<float> errors = listener.Hear(0.2f)
            .Select((frame, i) => Vector2.Distance(frame, new Vector2((float)Math.Sin(Listener.Phase(Hertz, i, Mixer.SampleRate)))));

        // The first frames lean on the silence before the clip.
        Assert.InRange(errors.Skip(10).Max(), 0, 0.002f);
    }

    /// <summary>
    /// 0.75 + 0.75 is held at 1. NaN counts as silence, and negative infinity as -1, which gives
    /// 0.25 - 1 = -0.75.
    /// </summary>
    [Theory]
    [InlineData(0.25f, -0.5f, -0.25f)]
    [InlineData(0.75f, 0.75f, 1)]
    [InlineData(0.25f, float.NaN, 0.25f)]
    [InlineData(0.25f, float.NegativeInfinity, -0.75f)]
    public void Sounds_add_up_within_what_a_speaker_can_take(float first, float second, float heard)
    {
        using var listener = new Listener();
        listener.Play(Listener.Level(first));
        listener.Play(Listener.Level(second));

        Assert.Equal([new Vector2(heard)], listener.Hear(0.1f).Distinct());
    }
}
