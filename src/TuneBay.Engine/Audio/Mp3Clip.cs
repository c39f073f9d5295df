using NLayer;

namespace TuneBay.Engine.Audio;

/// <summary>A clip that is decoded as it plays.</summary>
internal sealed class Mp3Clip : AudioClip
{
    private readonly Func<Stream> openStream;

    private Mp3Clip(Func<Stream> openStream, MpegFile file)
        : base(file.SampleRate, file.Channels, (long)Math.Round(file.Duration.TotalSeconds * file.SampleRate)) =>
        this.openStream = openStream;

    public static Mp3Clip Open(Func<Stream> openStream)
    {
        using Stream stream = openStream();
        try
        {
            using var file = new MpegFile(stream);
            return new Mp3Clip(openStream, file);
        }
        catch (Exception fault) when (fault is EndOfStreamException or not IOException)
        {
            // On damaged data the decoder throws whatever its arithmetic runs into.
            throw new InvalidDataException("The file holds no sound that can be played.", fault);
        }
    }

    internal override ISampleReader OpenReader() => new Reader(openStream());

    private sealed class Reader(Stream stream) : ISampleReader
    {
        // One stereo frame of the format, so that a read never decodes much at once.
        private readonly float[] samples = new float[2 * 1152];
        private MpegFile? file;

        public ReadOnlyMemory<float> Read()
        {
            file ??= new MpegFile(stream);
            int count = file.ReadSamples(samples, 0, samples.Length);
            return samples.AsMemory(0, count - count % file.Channels);
        }

        public void Rewind() => file?.Position = 0;

        public void Dispose()
        {
            file?.Dispose();
            stream.Dispose();
        }
    }
}
