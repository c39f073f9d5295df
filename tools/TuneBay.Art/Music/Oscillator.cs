namespace TuneBay.Art.Music;

/// <summary>A wave that keeps its phase as its pitch moves, with its corners rounded so that it does not alias.</summary>
internal sealed class Oscillator(double phase = 0)
{
    private double phase = phase;

    public float Saw(float pitch)
    {
        double step = pitch / Session.SampleRate;
        float value = (float)(2 * phase - 1 - Corner(phase, step));
        Advance(step);
        return value;
    }

    public float Square(float pitch, float width = .5f)
    {
        double step = pitch / Session.SampleRate;
        double falling = (phase + 1 - width) % 1;
        float value = (float)((phase < width ? 1 : -1) + Corner(phase, step) - Corner(falling, step));
        Advance(step);
        return value;
    }

    public float Sine(float pitch)
    {
        float value = (float)Math.Sin(Math.Tau * phase);
        Advance(pitch / Session.SampleRate);
        return value;
    }

    public float Triangle(float pitch)
    {
        float value = (float)(1 - 4 * Math.Abs(phase - .5));
        Advance(pitch / Session.SampleRate);
        return value;
    }

    /// <summary>The band-limited step that is taken off a jump of 2 at phase 0.</summary>
    private static double Corner(double at, double step)
    {
        if (at < step)
        {
            double t = at / step;
            return t + t - t * t - 1;
        }

        if (at > 1 - step)
        {
            double t = (at - 1) / step;
            return t * t + t + t + 1;
        }

        return 0;
    }

    private void Advance(double step) => phase = (phase + step) % 1;
}
