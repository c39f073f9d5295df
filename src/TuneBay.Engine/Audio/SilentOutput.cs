namespace TuneBay.Engine.Audio;

/// <summary>Stands in for a sound device: nothing is heard, and clips advance with the frames.</summary>
public sealed class SilentOutput(Mixer mixer) : IAudioOutput
{
    private double framesOwed;

    public void Advance(float seconds)
    {
        framesOwed += (double)seconds * Mixer.SampleRate;
        int frames = int.CreateSaturating(framesOwed);
        framesOwed -= frames;
        mixer.Skip(frames);
    }
}
