namespace TuneBay.Art.Sounds;

/// <summary>A mono sound, built up by adding voices to silence. Times are in seconds and pitches in hertz.</summary>
internal sealed class Recording(float duration)
{
    public const int SampleRate = 44100;
    private readonly float[] samples = new float[(int)(duration * SampleRate)];
    private readonly Random random = new(1);

    /// <summary>Something struck: each of its modes rings and dies away, to about a third after its decay time.</summary>
    public void Strike(float start, float level, params (float Pitch, float Decay, float Level)[] modes)
    {
        foreach (var mode in modes)
        {
            float attack = Max(.0003f, .25f / mode.Pitch);
            Add(start, time => level * mode.Level * Fade(0, attack, time) * Exp(-time / mode.Decay) * Sin(Tau * mode.Pitch * time));
        }
    }

    /// <summary>A puff of noise that starts at once and dies away.</summary>
    public void Burst(float start, float level, float pitch, float decay) =>
        Rush(start, pitch, sharpness: .9f, time => level * Fade(0, .0008f, time) * Exp(-time / decay));

    /// <summary>Noise in a band round a pitch, whose loudness at each time since the start is given.</summary>
    public void Rush(float start, float pitch, float sharpness, Func<float, float> levelAt)
    {
        var band = new BandPass(pitch, sharpness);
        Add(start, time => levelAt(time) * band.Next(2 * random.NextSingle() - 1));
    }

    /// <summary>Adds the reflections of a small hard room.</summary>
    public void Echo(float level)
    {
        const float DecayTime = .055f;
        const int Reflections = 90;
        float[] dry = [.. samples];
        for (int reflection = 0; reflection < Reflections; reflection++)
        {
            float delay = Lerp(.009f, 5 * DecayTime, random.NextSingle());
            float gain = level * Exp(-delay / DecayTime) * (2 * random.NextSingle() - 1);
            int offset = (int)(delay * SampleRate);
            for (int index = offset; index < samples.Length; index++)
                samples[index] += gain * dry[index - offset];
        }
    }

    /// <summary>A file that ends in silence.</summary>
    public byte[] Once(float peak)
    {
        const float FadeOut = .08f * SampleRate;
        return WaveFile.Write([.. samples.Select((sample, index) => sample * Fade(0, FadeOut, samples.Length - 1 - index))], peak);
    }

    /// <summary>A file whose end runs on into its start: the tail is cut off and faded in there, at constant power.</summary>
    public byte[] Looped(float peak, float overlap)
    {
        int shared = (int)(overlap * SampleRate);
        float[] loop = samples[..^shared];
        for (int index = 0; index < shared; index++)
        {
            var (head, tail) = SinCos(PI / 2 * index / shared);
            loop[index] = head * samples[index] + tail * samples[loop.Length + index];
        }

        return WaveFile.Write(loop, peak);
    }

    private void Add(float start, Func<float, float> voice)
    {
        int first = (int)(start * SampleRate);
        for (int index = first; index < samples.Length; index++)
            samples[index] += voice((index - first) / (float)SampleRate);
    }
}
