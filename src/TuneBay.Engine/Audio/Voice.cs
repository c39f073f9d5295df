namespace TuneBay.Engine.Audio;

/// <summary>
/// One playing of a clip. Its source steers it from the main thread through the public fields, and whichever thread
/// mixes calls the methods; each field has one writer, so neither thread ever waits for the other.
/// </summary>
internal sealed class Voice(AudioClip clip) : IDisposable
{
    public volatile float Gain;
    public volatile float Pitch = 1;
    public volatile bool Loops;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    // A jump in loudness is heard as a click, so every change is spread over up to this long.
    private const float FadeSeconds = 0.01f;
    private const float FadeStep = 1 / (FadeSeconds * Mixer.SampleRate);

    // A source may set its pitch once a frame; the rate glides there, so that the steps are not heard as a staircase.
    private const double GlideSeconds = 0.015;
    private static readonly double GlideShare = 1 - Math.Exp(-1 / (GlideSeconds * Mixer.SampleRate));

    private readonly long length = (long)Math.Ceiling((double)clip.FrameCount * Mixer.SampleRate / clip.SampleRate);
    private Resampler? resampler;
    private float heardGain;
    private double heardPitch;

    // How far into the clip, in frames of the mixer's rate at the clip's own speed.
    private double position;
    private volatile bool isFinished;

    public AudioClip Clip => clip;

    /// <summary>Stopped or played to its end. It may still be fading out.</summary>
    public bool IsOver => IsStopped || isFinished || clip.IsDestroyed;

    /// <summary>Nothing more will be heard of it.</summary>
    public bool IsFinished => isFinished;

    public float Time => (float)(Volatile.Read(ref position) % length / Mixer.SampleRate);

    public void AddTo(Span<Vector2> mix)
    {
        bool isHalting = IsPaused || IsOver;
        float wantedGain = isHalting ? 0 : Gain;

        double wantedPitch = Pitch;

        // A clip's own attack is not faded, and it starts at its pitch.
        if (position == 0)
            (heardGain, heardPitch) = (wantedGain, wantedPitch);

        int played = 0;
        double reached = position;
        while (played < mix.Length && !(isHalting && heardGain == 0))
        {
            resampler ??= new Resampler(clip);
            heardPitch += (wantedPitch - heardPitch) * GlideShare;
            if (!resampler.TryRead(Loops, heardPitch, out Vector2 frame))
            {
                isFinished = true;
                break;
            }

            heardGain = Math.Clamp(wantedGain, heardGain - FadeStep, heardGain + FadeStep);
            mix[played++] += frame * heardGain;
            reached += heardPitch;
        }

        Volatile.Write(ref position, reached);
        isFinished |= IsOver && heardGain == 0;
    }

    /// <summary>Lets time pass without decoding anything.</summary>
    public void Skip(int frames)
    {
        double reached = position % length + (IsPaused ? 0 : frames * (double)Pitch);
        Volatile.Write(ref position, reached);
        isFinished = IsOver || (reached >= length && !Loops);
    }

    public void Dispose()
    {
        isFinished = true;
        resampler?.Dispose();
    }
}
