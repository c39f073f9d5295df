using NLayer;

namespace TuneBay.Engine.Audio;

/// <summary>A clip that is decoded as it plays.</summary>
internal sealed class Mp3Clip : AudioClip
{
    private readonly Func<Stream> openStream;

    private Mp3Clip(Func<Stream> openStream, int sampleRate, int channels, long frameCount)
        : base(sampleRate, channels, frameCount) => this.openStream = openStream;

    public static Mp3Clip Open(Func<Stream> openStream)
    {
        using Stream stream = openStream();
        using var file = new MpegFile(stream);
        return new Mp3Clip(openStream, file.SampleRate, file.Channels, (long)(file.Duration.TotalSeconds * file.SampleRate));
    }

    internal override ISampleReader OpenReader() => new Reader(openStream());

    private sealed class Reader(Stream stream) : ISampleReader
    {
        private readonly MpegFile file = new(stream);
        private readonly float[] samples = new float[2304];

        public ReadOnlyMemory<float> Read() => samples.AsMemory(0, file.ReadSamples(samples, 0, samples.Length));

        public void Rewind() => file.Position = 0;

        public void Dispose()
        {
            file.Dispose();
            stream.Dispose();
        }
    }
}
