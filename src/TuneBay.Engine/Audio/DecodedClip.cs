/*
 * Serves a clip from one array in memory, which each reader hands out whole in a single read.
 */
namespace TuneBay.Engine.Audio;

/// <summary>A clip whose samples are all in memory.</summary>
internal sealed class DecodedClip(float[] samples, int sampleRate, int channels)
    : AudioClip(sampleRate, channels, samples.Length / Math.Max(channels, 1))
{
    /// <summary>
    /// Leaves out a trailing partial frame: 5 stereo samples make 2 frames, so 4 are read.
    /// </summary>
    internal override ISampleReader OpenReader() => new Reader(samples.AsMemory(0, (int)FrameCount * Channels));

    private sealed class Reader(ReadOnlyMemory<float> samples) : ISampleReader
    {
        private bool isAtEnd;

        public ReadOnlyMemory<float> Read()
        {
            ReadOnlyMemory<float> rest = isAtEnd ? default : samples;
            isAtEnd = true;
            return rest;
        }

        /// <summary>
        /// A looping voice calls this after an empty read, to get the same samples again.
        /// </summary>
        public void Rewind() => isAtEnd = false;

        public void Dispose()
        {
        }
    }
}
