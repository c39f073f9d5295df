namespace TuneBay.Art.Sounds;

/// <summary>A two-pole filter, scaled so that white noise comes out about equally loud at any pitch and sharpness.</summary>
/// <param name="sharpness">The pitch divided by the width of the band.</param>
internal sealed class BandPass(float pitch, float sharpness)
{
    private readonly float step = Tan(PI * pitch / Recording.SampleRate);
    private readonly float gain = Sqrt(Recording.SampleRate / (PI * pitch * sharpness));
    private float bandState;
    private float lowState;

    public float Next(float input)
    {
        float band = (bandState + step * (input - lowState)) / (1 + step * (step + 1 / sharpness));
        bandState = 2 * band - bandState;
        lowState += 2 * step * band;
        return band * gain;
    }
}
