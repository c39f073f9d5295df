namespace TuneBay.Art.Music;

/// <summary>A stereo strip of sound as long as a piece plus room for the tails that run past its end.</summary>
internal sealed class Stem(int length)
{
    public float[] Left { get; } = new float[length];

    public float[] Right { get; } = new float[length];

    public int Length => Left.Length;

    /// <summary>Adds a mono sound at a place between the speakers: -1 is left and 1 right, at constant power.</summary>
    public void Place(float[] sound, int start, float gain, float pan = 0)
    {
        var (right, left) = SinCos(PI / 4 * (1 + Math.Clamp(pan, -1, 1)));
        Place(sound, sound, start, gain * left * Sqrt(2), gain * right * Sqrt(2));
    }

    public void Place(float[] left, float[] right, int start, float leftGain, float rightGain)
    {
        for (int index = Math.Max(0, -start); index < left.Length && start + index < Length; index++)
        {
            Left[start + index] += left[index] * leftGain;
            Right[start + index] += right[index] * rightGain;
        }
    }

    /// <summary>Adds another stem, louder or softer.</summary>
    public void Mix(Stem other, float gain)
    {
        for (int index = 0; index < Length; index++)
        {
            Left[index] += other.Left[index] * gain;
            Right[index] += other.Right[index] * gain;
        }
    }

    /// <summary>Scales every sample by a curve that the kick drum pulls down, so that the rest breathes with it.</summary>
    public void Duck(float[] depth)
    {
        for (int index = 0; index < Length; index++)
        {
            float gain = 1 - depth[index];
            Left[index] *= gain;
            Right[index] *= gain;
        }
    }
}
