namespace TuneBay.Art.Music;

/// <summary>Turns a piece's mix into its loop: tails folded onto the start, brought to a common loudness, and held below full scale.</summary>
internal static class Master
{
    public const double TargetLoudness = -14;

    /// <summary>Sample peaks stay this far below full scale, which leaves room for the encoder's overshoot.</summary>
    public const float Ceiling = .84f;

    private const float LookAheadSeconds = .005f;
    private const float ReleaseSeconds = .12f;

    /// <returns>The loop's left and right samples.</returns>
    public static (float[] Left, float[] Right) Finish(Stem mix, int length)
    {
        float[] left = Fold(mix.Left, length);
        float[] right = Fold(mix.Right, length);
        foreach (float[] side in new[] { left, right })
        {
            RemoveDrift(side);

            // Synthesised parts pile up in the low middle; this clears it and adds air, the same for every piece.
            Biquad.Peak(280, -3, .8).Loop(side);
            Biquad.Peak(1200, 2, .7).Loop(side);
            Biquad.HighShelf(3000, 3).Loop(side);
        }

        // The limiter takes a little loudness off the peaks, so the gain is found again until it settles.
        float gain = 1;
        for (int round = 0; round < 12; round++)
        {
            var (limitedLeft, limitedRight) = Limit(left, right, gain);
            double loudness = Loudness.Of(limitedLeft, limitedRight);
            if (Math.Abs(loudness - TargetLoudness) < .05)
                return (limitedLeft, limitedRight);

            gain *= (float)Math.Pow(10, (TargetLoudness - loudness) / 20);
        }

        return Limit(left, right, gain);
    }

    /// <summary>What rings on past the end is heard again over the start, as it will be when the piece loops.</summary>
    private static float[] Fold(float[] samples, int length)
    {
        float[] loop = samples[..length];
        for (int index = length; index < samples.Length; index++)
            loop[index % length] += samples[index];

        return loop;
    }

    /// <summary>Takes out what lies below hearing, which would only eat headroom.</summary>
    private static void RemoveDrift(float[] samples)
    {
        float coefficient = Exp(-Tau * 20 / Session.SampleRate);
        float mean = samples.Average();
        float previousIn = 0;
        float previousOut = 0;

        // Twice round, so that the filter has settled when the loop starts again.
        var output = new float[samples.Length];
        for (int pass = 0; pass < 2; pass++)
        {
            for (int index = 0; index < samples.Length; index++)
            {
                float input = samples[index] - mean;
                output[index] = input - previousIn + coefficient * previousOut;
                (previousIn, previousOut) = (input, output[index]);
            }
        }

        output.CopyTo(samples, 0);
    }

    /// <summary>
    /// A look-ahead limiter: the gain starts to fall a few milliseconds before a peak, so that no peak exceeds the ceiling,
    /// and recovers slowly. It runs round the loop twice, so that its start takes up where its end left off.
    /// </summary>
    private static (float[], float[]) Limit(float[] left, float[] right, float gain)
    {
        int length = left.Length;
        int ahead = (int)(LookAheadSeconds * Session.SampleRate);
        float release = 1 - Exp(-1 / (ReleaseSeconds * Session.SampleRate));
        var allowed = new float[length];
        for (int index = 0; index < length; index++)
        {
            float peak = gain * Math.Max(Math.Abs(left[index]), Math.Abs(right[index]));
            allowed[index] = peak > Ceiling ? Ceiling / peak : 1;
        }

        float[] lowest = SlidingMinimum(allowed, ahead);
        var smooth = new float[length];
        double sum = 0;
        for (int index = 1 - ahead; index <= 0; index++)
            sum += lowest[Wrap(index, length)];

        for (int index = 0; index < length; index++)
        {
            if (index > 0)
                sum += lowest[index] - lowest[Wrap(index - ahead, length)];

            smooth[index] = (float)(sum / ahead);
        }

        var outLeft = new float[length];
        var outRight = new float[length];
        float held = 1;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int index = 0; index < length; index++)
            {
                held = smooth[index] < held ? smooth[index] : held + release * (smooth[index] - held);
                outLeft[index] = left[index] * gain * held;
                outRight[index] = right[index] * gain * held;
            }
        }

        return (outLeft, outRight);
    }

    /// <summary>The least of each sample and the ones that follow it within the window, round the loop.</summary>
    private static float[] SlidingMinimum(float[] values, int window)
    {
        int length = values.Length;
        var result = new float[length];
        var queue = new int[length + window + 1];
        int head = 0;
        int tail = 0;
        for (int index = length + window - 1; index >= 0; index--)
        {
            float value = values[index % length];
            while (tail > head && values[queue[tail - 1] % length] >= value)
                tail--;

            queue[tail++] = index;
            while (queue[head] > index + window)
                head++;

            if (index < length)
                result[index] = values[queue[head] % length];
        }

        return result;
    }

    private static int Wrap(int index, int length) => ((index % length) + length) % length;
}
