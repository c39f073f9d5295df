namespace TuneBay.Art.Music;

/// <summary>
/// A room: eight delay lines that feed each other through a lossless mix, each darkened a little on every trip,
/// after a few all-pass stages that smear the input into a wash.
/// </summary>
internal static class Reverb
{
    private static readonly int[] Lines = [1693, 1877, 2137, 2371, 2609, 2897, 3191, 3527];
    private static readonly int[] Diffusers = [142, 379, 107, 277];

    /// <param name="seconds">Time for the sound to die away by 60 dB.</param>
    /// <param name="brightness">Cut-off of the damping, in hertz.</param>
    public static Stem Of(Stem dry, float seconds, float size, float brightness, float preDelay = .02f)
    {
        var wet = new Stem(dry.Length);
        int count = Lines.Length;
        var buffers = Lines.Select(length => new float[(int)(length * size)]).ToArray();
        var gains = buffers.Select(line => Pow(10, -3f * line.Length / (seconds * Session.SampleRate))).ToArray();
        var damped = new float[count];
        var positions = new int[count];
        float damping = Exp(-Tau * brightness / Session.SampleRate);
        var diffusers = Diffusers.Select(length => new AllPass(length)).ToArray();
        int delay = (int)(preDelay * Session.SampleRate);
        var outputs = new float[count];

        for (int index = 0; index < dry.Length; index++)
        {
            int source = index - delay;
            float input = source >= 0 ? .5f * (dry.Left[source] + dry.Right[source]) : 0;
            foreach (AllPass diffuser in diffusers)
                input = diffuser.Next(input);

            float sum = 0;
            for (int line = 0; line < count; line++)
            {
                outputs[line] = buffers[line][positions[line]];
                sum += outputs[line];
            }

            // A Householder mix keeps the energy and spreads every line into all the others.
            float shared = 2f / count * sum;
            float left = 0;
            float right = 0;
            for (int line = 0; line < count; line++)
            {
                float fed = (outputs[line] - shared) * gains[line];
                damped[line] = fed + damping * (damped[line] - fed);
                buffers[line][positions[line]] = damped[line] + input;
                positions[line] = (positions[line] + 1) % buffers[line].Length;
                if (line % 2 == 0)
                    left += outputs[line] * (line % 4 == 0 ? 1 : -1);
                else
                    right += outputs[line] * (line % 4 == 1 ? 1 : -1);
            }

            wet.Left[index] = .35f * left;
            wet.Right[index] = .35f * right;
        }

        return wet;
    }

    private sealed class AllPass(int length)
    {
        private const float Gain = .6f;
        private readonly float[] buffer = new float[length];
        private int position;

        public float Next(float input)
        {
            float delayed = buffer[position];
            float written = input + Gain * delayed;
            buffer[position] = written;
            position = (position + 1) % buffer.Length;
            return delayed - Gain * written;
        }
    }
}
