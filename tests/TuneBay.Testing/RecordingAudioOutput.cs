using TuneBay.Engine.Audio;

namespace TuneBay.Testing;

/// <summary>Lets a test hear the mix, at the pace of the frames.</summary>
public sealed class RecordingAudioOutput(Mixer mixer) : IAudioOutput
{
    /// <summary>Left in X and right in Y, at <see cref="Mixer.SampleRate"/>.</summary>
    public List<Vector2> Heard { get; } = [];

    public void Advance(float seconds)
    {
        var frames = new Vector2[(int)MathF.Round(seconds * Mixer.SampleRate)];
        mixer.Mix(frames);
        Heard.AddRange(frames);
    }
}
