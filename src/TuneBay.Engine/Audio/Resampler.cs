namespace TuneBay.Engine.Audio;

/// <summary>
/// Reads a clip as stereo frames at the mixer's rate, along a cubic curve through the clip's own frames. It can also
/// speed the clip up or slow it down as it goes, which raises or lowers its pitch.
/// </summary>
internal sealed class Resampler(AudioClip clip) : IDisposable
{
    /// <summary>The curve needs to know two frames beyond the one that it leaves.</summary>
    private const int LookAhead = 2;

    private readonly ISampleReader reader = clip.OpenReader();
    private readonly double step = (double)clip.SampleRate / Mixer.SampleRate;
    private ReadOnlyMemory<float> unread;
    private int framesPastEnd;

    private Vector2 before;
    private Vector2 from;
    private Vector2 to;
    private Vector2 after;

    // The way from "from" to "to". It starts far enough on to pull in the first frames.
    private double fraction = 1 + LookAhead;

    /// <param name="rate">How fast to go through the clip: 1 is as recorded, 2 twice as fast and an octave up.</param>
    /// <returns>False once the clip has ended.</returns>
    public bool TryRead(bool loops, double rate, out Vector2 frame)
    {
        for (; fraction >= 1; fraction--)
            (before, from, to, after) = (from, to, after, NextOfClip(loops));

        frame = CatmullRom((float)fraction);
        fraction += step * rate;
        return framesPastEnd <= LookAhead;
    }

    public void Dispose() => reader.Dispose();

    /// <summary>Keeps a damaged file from deafening anyone, or from spoiling the other voices with a NaN.</summary>
    private static float Tame(float sample) => float.IsNaN(sample) ? 0 : Math.Clamp(sample, -1, 1);

    private Vector2 CatmullRom(float t)
    {
        Vector2 linear = to - before;
        Vector2 square = 2 * before - 5 * from + 4 * to - after;
        Vector2 cube = 3 * (from - to) + after - before;
        return from + 0.5f * t * (linear + t * (square + t * cube));
    }

    private Vector2 NextOfClip(bool loops)
    {
        if (unread.IsEmpty && (framesPastEnd > 0 || !Refill(loops)))
        {
            framesPastEnd++;
            return Vector2.Zero;
        }

        ReadOnlySpan<float> samples = unread.Span;
        unread = unread[clip.Channels..];
        return new Vector2(Tame(samples[0]), Tame(samples[clip.Channels - 1]));
    }

    private bool Refill(bool loops)
    {
        unread = reader.Read();
        if (unread.IsEmpty && loops)
        {
            reader.Rewind();
            unread = reader.Read();
        }

        return !unread.IsEmpty;
    }
}
