namespace TuneBay.Engine.Audio;

/// <summary>One listener's way through a clip.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>The next whole frames, with the channels interleaved; empty at the end. Valid until the next call.</summary>
    ReadOnlyMemory<float> Read();

    void Rewind();
}
