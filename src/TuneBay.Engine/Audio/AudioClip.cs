using TuneBay.Engine.Assets;

namespace TuneBay.Engine.Audio;

/// <summary>A mono or stereo sound. Any number of sources can play one clip at once.</summary>
public abstract class AudioClip : Asset
{
    private const int LowestSampleRate = 4_000;
    private const int HighestSampleRate = 192_000;

    private protected AudioClip(int sampleRate, int channels, long frameCount)
    {
        if (sampleRate is < LowestSampleRate or > HighestSampleRate || channels is not (1 or 2))
            throw new InvalidDataException($"Sound with {channels} channels at {sampleRate} Hz is not supported.");

        if (frameCount <= 0)
            throw new InvalidDataException("The sound is empty.");

        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = frameCount;
    }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>In seconds; always above zero.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>A frame is one sample for each channel.</summary>
    internal long FrameCount { get; }

    /// <param name="samples">From -1 to 1, with the channels interleaved. The clip keeps the array.</param>
    public static AudioClip FromSamples(float[] samples, int sampleRate, int channels) => new DecodedClip(samples, sampleRate, channels);

    /// <summary>Takes a WAV file, which is decoded whole, or an MP3 file, which is decoded as it plays.</summary>
    /// <exception cref="InvalidDataException">The bytes are neither.</exception>
    public static AudioClip Decode(byte[] file) =>
        WavFile.IsWav(file) ? WavFile.Decode(file) : Mp3Clip.Open(() => new MemoryStream(file, writable: false));

    /// <summary>
    /// Makes a clip that reads an MP3 file as it plays, and holds the file open only then. This call walks the whole file
    /// to measure it, so it belongs on a worker.
    /// </summary>
    /// <exception cref="InvalidDataException">The file holds no MP3 sound.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static AudioClip StreamMp3(string path)
    {
        // Shared for deletion, so that a cache can be cleared while one of its tracks fades out.
        AudioClip clip = Mp3Clip.Open(() => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));
        clip.Name = Path.GetFileNameWithoutExtension(path);
        return clip;
    }

    internal abstract ISampleReader OpenReader();
}
