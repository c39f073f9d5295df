/*
 * Builds an echo-only stem from two delay lines that feed each other, leaving the caller to mix it
 * beside the dry sound.
 */
namespace TuneBay.Art.Music;

/// <summary>Repeats that bounce from one side to the other, each a little darker than the last.</summary>
internal static class Echo
{
    public static Stem Of(Stem dry, int delay, float feedback, float brightness = 3500)
    {
        var wet = new Stem(dry.Length);
        var left = new float[delay];
        var right = new float[delay];
        float damping = Exp(-Tau * brightness / Session.SampleRate);
        float darkLeft = 0;
        float darkRight = 0;
        for (int index = 0; index < dry.Length; index++)
        {
            // Each slot is read before it is overwritten, so what comes out was stored delay
            // samples earlier; delay must be above zero.
            int position = index % delay;
            float fromLeft = left[position];
            float fromRight = right[position];
            wet.Left[index] = fromLeft;
            wet.Right[index] = fromRight;
            float input = .5f * (dry.Left[index] + dry.Right[index]);
            // Only the left line takes the mono input, so the first repeat is on the left.
            darkLeft = input + feedback * fromRight + damping * (darkLeft - input - feedback * fromRight);
            darkRight = feedback * fromLeft + damping * (darkRight - feedback * fromLeft);
            left[position] = darkLeft;
            right[position] = darkRight;
        }

        return wet;
    }
}
