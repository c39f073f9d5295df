/*
 * Turns the bytes of a RIFF file into a clip of float samples, with integer samples scaled to run
 * from -1 to just under 1. Decode looks up the "fmt " chunk, picks a decoder from its encoding and
 * bit depth, then runs that decoder over the "data" chunk. FindChunk skips the file header
 * unchecked, so IsWav should have accepted the bytes first.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace TuneBay.Engine.Audio;

/// <summary>Reads uncompressed WAV files: 8, 16, 24 and 32-bit integers and 32-bit floats.</summary>
internal static class WavFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int PlainFormatSize = 16;
    private const int ExtendedEncodingOffset = 24;

    private const int Integers = 1;
    private const int Floats = 3;
    private const int Extended = 0xFFFE;

    private delegate float SampleDecoder(ReadOnlySpan<byte> bytes);

    public static bool IsWav(ReadOnlySpan<byte> file) =>
        file.Length >= FileHeaderSize && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8);

    public static AudioClip Decode(ReadOnlySpan<byte> file)
    {
        ReadOnlySpan<byte> format = FindChunk(file, "fmt "u8);
        if (format.Length < PlainFormatSize)
            throw new InvalidDataException("The WAV file does not say what format it has.");

        int encoding = ReadUInt16LittleEndian(format);
        int channels = ReadUInt16LittleEndian(format[2..]);
        int sampleRate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        // The extended form keeps the real encoding further on. A chunk too short to hold it
        // leaves 0xFFFE in place, which DecoderFor rejects.
        if (encoding == Extended && format.Length >= ExtendedEncodingOffset + sizeof(ushort))
            encoding = ReadUInt16LittleEndian(format[ExtendedEncodingOffset..]);

        // Comes before the division below, so that a depth of 0 bits is reported as unsupported
        // instead of dividing by zero.
        SampleDecoder decode = DecoderFor(encoding, bits);
        ReadOnlySpan<byte> data = FindChunk(file, "data"u8);
        int sampleSize = bits / 8;
        // Rounds down, so an incomplete last sample is dropped: 7 bytes of 16-bit data give 3
        // samples. Without a data chunk the clip is empty.
        float[] samples = new float[data.Length / sampleSize];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = decode(data[(i * sampleSize)..]);

        return new DecodedClip(samples, sampleRate, channels);
    }

    /// <summary>
    /// Eight-bit samples are unsigned around 128. For 24 bits the upper two bytes carry the sign:
    /// 00 00 80 gives -32768 &lt;&lt; 8, which is -1 after scaling.
    /// </summary>
    private static SampleDecoder DecoderFor(int encoding, int bits) => (encoding, bits) switch
    {
        (Integers, 8) => bytes => (bytes[0] - 128) / 128f,
        (Integers, 16) => bytes => ReadInt16LittleEndian(bytes) / (float)(1 << 15),
        (Integers, 24) => bytes => (ReadInt16LittleEndian(bytes[1..]) << 8 | bytes[0]) / (float)(1 << 23),
        (Integers, 32) => bytes => ReadInt32LittleEndian(bytes) / (float)(1L << 31),
        (Floats, 32) => bytes => ReadSingleLittleEndian(bytes),
        _ => throw new InvalidDataException($"WAV encoding {encoding} with {bits} bits is not supported."),
    };

    /// <summary>Gives as much of the chunk as there is, since recorders that stream leave its stated size too large.</summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        ReadOnlySpan<byte> rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            ReadOnlySpan<byte> body = rest[ChunkHeaderSize..];
            int size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), body.Length);
            if (rest.StartsWith(name))
                return body[..size];

            // Chunks start on even offsets, so a body of 5 bytes takes up 6. The last one may lack
            // its padding, hence the limit below.
            int paddedSize = size + size % 2;
            rest = body[Math.Min(paddedSize, body.Length)..];
        }

        return [];
    }
}
