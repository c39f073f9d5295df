using TuneBay.Engine.Audio;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Audio;

/// <summary>Plays clips in an empty game and listens to what comes out.</summary>
internal sealed class Listener(bool hasDevice = true) : IDisposable
{
    public GameDriver Game { get; } = GameDriver.Start(
        _ => { },
        services => hasDevice ? services with { AudioOutput = new RecordingAudioOutput(services.Mixer) } : services);

    /// <summary>A mono clip that holds one level, so that any change in what is heard is the mixer's doing.</summary>
    public static AudioClip Level(float level, float seconds = 1) =>
        AudioClip.FromSamples([.. Enumerable.Repeat(level, (int)(seconds * Mixer.SampleRate))], Mixer.SampleRate, channels: 1);

    /// <summary>The amplitude of one frequency in a stretch of the mix.</summary>
    public static double Strength(IEnumerable<float> samples, double hertz)
    {
        Complex[] turned = [.. samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, Phase(hertz, i, Mixer.SampleRate)))];
        return 2 * turned.Aggregate(Complex.Add).Magnitude / turned.Length;
    }

    public static double Phase(double hertz, int frame, int sampleRate) => Math.Tau * hertz * frame / sampleRate;

    public AudioSource Play(AudioClip clip, bool loops = false, float volume = 1) =>
        Game.Scene.Add("Speaker").Add(new AudioSource { Clip = clip, Loops = loops, Volume = volume, PlaysOnEnable = true });

    public Vector2[] Hear(float seconds)
    {
        List<Vector2> heard = ((RecordingAudioOutput)Game.Services.AudioOutput).Heard;
        heard.Clear();
        Game.Wait(seconds);
        return [.. heard];
    }

    public void Dispose() => Game.Dispose();
}
