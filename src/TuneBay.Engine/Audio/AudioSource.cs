using TuneBay.Engine.World;

namespace TuneBay.Engine.Audio;

/// <summary>Plays one clip at a time, equally loud wherever its object is. It stops when it is disabled or its object goes.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 1f / 16;
    private const float HighestPitch = 4;

    private Voice? voice;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();

            field = value;
        }
    }

    /// <summary>From 0 to 1. It may change every frame, and is faded to each new value within 10 ms.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            SteerVoice();
        }
    } = 1;

    /// <summary>
    /// How fast the clip plays, which raises its pitch with it: 2 is twice as fast and an octave up. From 1/16 to 4.
    /// It may change every frame, and glides to each new value within about 15 ms.
    /// </summary>
    public float Pitch
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 1 : Math.Clamp(value, LowestPitch, HighestPitch);
            SteerVoice();
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            SteerVoice();
        }
    }

    public bool Loops
    {
        get;
        set
        {
            field = value;
            SteerVoice();
        }
    }

    public bool PlaysOnEnable { get; set; }

    /// <summary>False while paused, and once a clip that does not loop has ended.</summary>
    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    /// <summary>Held where <see cref="Pause"/> left it, for <see cref="Play"/> to resume.</summary>
    public bool IsPaused => voice is { IsOver: false, IsPaused: true };

    /// <summary>Seconds into the clip; 0 when stopped.</summary>
    public new float Time => voice is { IsOver: false } ? voice.Time : 0;

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Resumes a paused clip, and otherwise starts it from its beginning. Does nothing on a disabled or inactive source.</summary>
    public void Play()
    {
        if (voice is { IsOver: false, IsPaused: true })
        {
            voice.IsPaused = false;
            return;
        }

        Stop();
        if (Clip.IsPresent() && IsEnabled && Owner.IsActiveInScene)
            voice = Services.Mixer.Start(Clip, Gain, Pitch, Loops);
    }

    public void Pause() => voice?.IsPaused = true;

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    private void SteerVoice()
    {
        voice?.Gain = Gain;
        voice?.Pitch = Pitch;
        voice?.Loops = Loops;
    }
}
