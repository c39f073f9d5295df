/*
 * Builds a whole WAV file in memory: a 44-byte header, then the samples, scaled to the wanted peak
 * and rounded to 16 bits.
 */
namespace TuneBay.Art.Sounds;

/// <summary>Writes mono 16-bit WAV files.</summary>
internal static class WaveFile
{
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = 2;
    private const int FormatLength = 16;
    /// <summary>
    /// Counts the header bytes after the size field: 8 for the two tags, 4 + 16 for the format and
    /// 8 for the data tag and length.
    /// </summary>
    private const int HeaderLengthAfterSize = 36;

    /// <param name="peak">The share of full scale that the loudest sample is brought to.</param>
    public static byte[] Write(float[] samples, float peak)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderLengthAfterSize + samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Recording.SampleRate);
        writer.Write(Recording.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);

        // With a peak of .6 and a loudest sample of .3, that sample becomes 19660. A peak above 1
        // would not fit in a short.
        float scale = peak * short.MaxValue / samples.Max(Abs);
        foreach (float sample in samples)
            writer.Write((short)Round(sample * scale));

        return file.ToArray();
    }
}
