namespace TuneBay.Art.Music;

/// <summary>A two-pole state-variable filter whose cut-off may change at every sample without a click.</summary>
internal sealed class Filter(float resonance = .7071f)
{
    private readonly float damping = 1 / resonance;
    private float bandState;
    private float lowState;

    public float Low { get; private set; }

    public float Band { get; private set; }

    public float High { get; private set; }

    /// <returns>The low-passed sample; the other two outputs are in the properties.</returns>
    public float Next(float input, float cutoff)
    {
        float step = Tan(PI * Math.Clamp(cutoff, 10, .45f * Session.SampleRate) / Session.SampleRate);
        float a1 = 1 / (1 + step * (step + damping));
        float a2 = step * a1;
        float a3 = step * a2;
        float v3 = input - lowState;
        Band = a1 * bandState + a2 * v3;
        Low = lowState + a2 * bandState + a3 * v3;
        bandState = 2 * Band - bandState;
        lowState = 2 * Low - lowState;
        High = input - damping * Band - Low;
        return Low;
    }
}
