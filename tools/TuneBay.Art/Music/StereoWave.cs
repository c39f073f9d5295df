/*
 * Packs two channels into the bytes of a whole WAV file in memory: a 44-byte header, then the left
 * and right samples of each frame in turn, four bytes a frame.
 */
using System.Buffers.Binary;

namespace TuneBay.Art.Music;

/// <summary>Writes 16-bit stereo WAV files, with a faint triangular noise that turns rounding into hiss instead of distortion.</summary>
internal static class StereoWave
{
    public static byte[] Write(float[] left, float[] right)
    {
        const int Header = 44;
        int dataLength = left.Length * 4;
        var file = new byte[Header + dataLength];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own tag and size field, eight bytes together, so a single
        // frame gives 40.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], Header - 8 + dataLength);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 2);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], Session.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], Session.SampleRate * 4);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 4);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataLength);

        // The fixed seed makes equal samples give equal bytes. The loop runs to the length of the
        // left channel, so the right must be at least as long.
        var random = new Random(3);
        for (int index = 0; index < left.Length; index++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(Header + 4 * index)..], Quantise(left[index], random));
            BinaryPrimitives.WriteInt16LittleEndian(span[(Header + 4 * index + 2)..], Quantise(right[index], random));
        }

        return file;
    }

    private static short Quantise(float sample, Random random)
    {
        float dither = random.NextSingle() - random.NextSingle();
        // Dither adds up to one step either way, so a sample of 1 can round to 32768, which a
        // short cannot hold; hence the clamp before the cast.
        return (short)Math.Clamp(Math.Round(sample * short.MaxValue + dither), short.MinValue, short.MaxValue);
    }
}
