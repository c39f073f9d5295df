using System.Collections.Concurrent;
using TuneBay.Engine.Platform;

namespace TuneBay.Engine.Audio;

/// <summary>
/// Adds up everything that plays. Clips advance only as the <see cref="IAudioOutput"/> takes sound from here, which it may
/// do on a thread of its own. Dispose of the output first.
/// </summary>
public sealed class Mixer(ILog log) : IDisposable
{
    /// <summary>The rate of most music, which therefore passes through untouched.</summary>
    public const int SampleRate = 44_100;

    private readonly ConcurrentQueue<Voice> newcomers = new();
    private readonly List<Voice> voices = [];

    /// <summary>Fills <paramref name="frames"/> with the next stretch of sound: left in X, right in Y, from -1 to 1.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        AdmitNewcomers();
        foreach (Voice voice in voices)
            AddVoice(voice, frames);

        foreach (ref Vector2 frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);

        DropFinished();
    }

    /// <summary>Advances every clip as <see cref="Mix"/> would, at no cost, for an output that nobody hears.</summary>
    public void Skip(int frames)
    {
        AdmitNewcomers();
        foreach (Voice voice in voices)
            voice.Skip(frames);

        DropFinished();
    }

    /// <summary>Closes the files that are still being streamed.</summary>
    public void Dispose()
    {
        AdmitNewcomers();
        voices.ForEach(voice => voice.Dispose());
        voices.Clear();
    }

    internal Voice Start(AudioClip clip, float gain, float pitch, bool loops)
    {
        var voice = new Voice(clip) { Gain = gain, Pitch = pitch, Loops = loops };
        newcomers.Enqueue(voice);
        return voice;
    }

    private void AdmitNewcomers()
    {
        while (newcomers.TryDequeue(out Voice? voice))
            voices.Add(voice);
    }

    private void AddVoice(Voice voice, Span<Vector2> frames)
    {
        try
        {
            voice.AddTo(frames);
        }
        catch (Exception fault)
        {
            // This may be the sound device's thread, where an exception would end the program.
            log.Warning($"[Audio] '{voice.Clip}' stopped early: {fault.Message}");
            voice.Dispose();
        }
    }

    private void DropFinished()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsFinished)
            {
                voices[i].Dispose();
                voices.RemoveAt(i);
            }
        }
    }
}
