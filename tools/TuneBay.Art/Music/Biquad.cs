namespace TuneBay.Art.Music;

/// <summary>A two-pole, two-zero filter, with the common equaliser shapes.</summary>
internal sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
{
    private double x1, x2, y1, y2;

    /// <summary>A bell that lifts or cuts the band round a pitch.</summary>
    public static Biquad Peak(double hertz, double decibels, double q)
    {
        double gain = Math.Pow(10, decibels / 40);
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Session.SampleRate);
        double alpha = sin / (2 * q);
        double norm = 1 + alpha / gain;
        return new((1 + alpha * gain) / norm, -2 * cos / norm, (1 - alpha * gain) / norm, -2 * cos / norm, (1 - alpha / gain) / norm);
    }

    /// <summary>Lifts or cuts everything above a pitch.</summary>
    public static Biquad HighShelf(double hertz, double decibels)
    {
        double gain = Math.Pow(10, decibels / 40);
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Session.SampleRate);
        double alpha = sin / Math.Sqrt(2);
        double root = 2 * Math.Sqrt(gain) * alpha;
        double norm = gain + 1 - (gain - 1) * cos + root;
        return new(
            gain * (gain + 1 + (gain - 1) * cos + root) / norm, -2 * gain * (gain - 1 + (gain + 1) * cos) / norm,
            gain * (gain + 1 + (gain - 1) * cos - root) / norm, 2 * (gain - 1 - (gain + 1) * cos) / norm,
            (gain + 1 - (gain - 1) * cos - root) / norm);
    }

    public double Next(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }

    /// <summary>Filters a loop in place, going round twice so that the start hears the end.</summary>
    public void Loop(float[] samples)
    {
        foreach (float sample in samples)
            Next(sample);

        for (int index = 0; index < samples.Length; index++)
            samples[index] = (float)Next(samples[index]);
    }
}
