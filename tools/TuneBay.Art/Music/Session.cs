namespace TuneBay.Art.Music;

/// <summary>The clock of a piece: where its beats and bars fall, in samples. Stems are made long enough for the last tails.</summary>
internal sealed class Session
{
    public const int SampleRate = 44100;

    /// <summary>Room for the notes and echoes that ring on past the end; the master folds it back onto the start.</summary>
    private const float TailSeconds = 6;

    public Session(double tempo, int beatsPerBar, int bars)
    {
        Tempo = tempo;
        BeatsPerBar = beatsPerBar;
        Bars = bars;
        double samples = bars * beatsPerBar * 60 / tempo * SampleRate;
        if (samples != Math.Round(samples))
            throw new ArgumentException($"{bars} bars at {tempo} beats a minute do not end on a sample.");

        Length = (int)samples;
    }

    public double Tempo { get; }

    public int BeatsPerBar { get; }

    public int Bars { get; }

    /// <summary>The loop, in samples; a stem holds the tail as well.</summary>
    public int Length { get; }

    public double SecondsPerBeat => 60 / Tempo;

    public Random Random { get; } = new(7);

    public Stem NewStem() => new(Length + (int)(TailSeconds * SampleRate));

    /// <summary>The sample on which a beat, counted from the first downbeat, falls.</summary>
    public int At(double beat) => (int)Math.Round(beat * SecondsPerBeat * SampleRate);

    /// <summary>A length in beats, in seconds.</summary>
    public float Seconds(double beats) => (float)(beats * SecondsPerBeat);

    /// <summary>Equal temperament with A4 (note 69) at 440 hertz.</summary>
    public static float Pitch(float note) => 440 * Pow(2, (note - 69) / 12);

    /// <summary>A small random spread, so that repeated notes are not identical.</summary>
    public float Spread(float amount) => amount * (2 * Random.NextSingle() - 1);
}
