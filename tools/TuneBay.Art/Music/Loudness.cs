namespace TuneBay.Art.Music;

/// <summary>
/// Integrated loudness in LUFS, as broadcasters measure it: each channel weighted towards the frequencies that the ear
/// hears best, and the mean power taken over 400 ms blocks that are not near silence and not far below the rest.
/// </summary>
internal static class Loudness
{
    private const double BlockSeconds = .4;
    private const int StepsPerBlock = 4;

    public static double Of(float[] left, float[] right)
    {
        double[] powers = [.. BlockPowers(Weighted(left)).Zip(BlockPowers(Weighted(right)), (a, b) => a + b)];
        double[] audible = [.. powers.Where(power => Lufs(power) > -70)];
        if (audible.Length == 0)
            return double.NegativeInfinity;

        double threshold = Lufs(audible.Average()) - 10;
        return Lufs(audible.Where(power => Lufs(power) > threshold).Average());
    }

    private static double Lufs(double power) => -.691 + 10 * Math.Log10(power);

    private static IEnumerable<double> BlockPowers(double[] weighted)
    {
        int block = (int)(BlockSeconds * Session.SampleRate);
        int step = block / StepsPerBlock;
        for (int start = 0; start + block <= weighted.Length; start += step)
        {
            double sum = 0;
            for (int index = start; index < start + block; index++)
                sum += weighted[index] * weighted[index];

            yield return sum / block;
        }
    }

    /// <summary>A high shelf of about +4 dB above 1.7 kHz, then a high pass at 38 Hz.</summary>
    private static double[] Weighted(float[] samples)
    {
        double rate = Session.SampleRate;
        double k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        double q = .7071752369554196;
        double high = Math.Pow(10, 3.999843853973347 / 20);
        double band = Math.Pow(high, .4996667741545416);
        double norm = 1 + k / q + k * k;
        var shelf = new Biquad(
            (high + band * k / q + k * k) / norm, 2 * (k * k - high) / norm, (high - band * k / q + k * k) / norm,
            2 * (k * k - 1) / norm, (1 - k / q + k * k) / norm);

        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        q = .5003270373238773;
        norm = 1 + k / q + k * k;
        var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / norm, (1 - k / q + k * k) / norm);
        return [.. samples.Select(sample => highPass.Next(shelf.Next(sample)))];
    }

}
