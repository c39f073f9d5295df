namespace TuneBay.Art.Music;

/// <summary>The pitched instruments. A note's length is how long it is held; each sound rings on for its release after that.</summary>
internal sealed class Synths(Session session)
{
    /// <summary>A saw and a sine an octave down, through a filter that opens at each note and closes again.</summary>
    public float[] Bass(float note, float held, float brightness = 900, float bite = 1800, float sub = .6f, float resonance = 1.1f)
    {
        float pitch = Session.Pitch(note);
        var sound = Sound(held + .06f);
        var saw = new Oscillator(session.Random.NextDouble());
        var low = new Oscillator();
        var filter = new Filter(resonance);
        for (int index = 0; index < sound.Length; index++)
        {
            float time = Drums.Time(index);
            float cutoff = brightness + bite * Exp(-time / .07f);
            float tone = filter.Next(saw.Saw(pitch), cutoff) + sub * low.Sine(pitch / 2);
            sound[index] = tone * Gate(time, held, .004f, .05f);
        }

        return Drums.Faded(sound, .005f);
    }

    /// <summary>Detuned saws for each note of a chord, one set per side, through a soft filter that slowly breathes.</summary>
    public (float[] Left, float[] Right) Pad(float[] notes, float held, float brightness = 1700, float attack = .5f, float release = 1.4f)
    {
        float[] detunes = [-.11f, -.04f, .03f, .1f];
        var left = Sound(held + release);
        var right = Sound(held + release);
        foreach (var (side, sign) in new[] { (left, 1f), (right, -1f) })
        {
            var filter = new Filter(.8f);
            var voices = notes.SelectMany(note => detunes.Select(detune =>
                (Pitch: Session.Pitch(note + sign * detune + session.Spread(.015f)), Wave: new Oscillator(session.Random.NextDouble())))).ToArray();
            float scale = 1 / Sqrt(voices.Length);
            for (int index = 0; index < side.Length; index++)
            {
                float time = Drums.Time(index);
                float sum = 0;
                foreach (var voice in voices)
                    sum += voice.Wave.Saw(voice.Pitch);

                float cutoff = brightness * (1 + .25f * Sin(Tau * time / 6.3f + sign));
                side[index] = filter.Next(sum * scale, cutoff) * Gate(time, held, attack, release);
            }
        }

        return (Drums.Faded(left), Drums.Faded(right));
    }

    /// <summary>A plucked string of a synthesiser: bright at the start and quickly mellow.</summary>
    public float[] Pluck(float note, float decay = .35f, float brightness = 3800)
    {
        float pitch = Session.Pitch(note);
        var sound = Sound(decay * 4);
        var saw = new Oscillator(session.Random.NextDouble());
        var square = new Oscillator(.25);
        var filter = new Filter(1.2f);
        for (int index = 0; index < sound.Length; index++)
        {
            float time = Drums.Time(index);
            float cutoff = 300 + brightness * Exp(-time / (decay * .4f));
            float tone = .6f * saw.Saw(pitch) + .4f * square.Square(pitch * 1.003f, .35f);
            sound[index] = filter.Next(tone, cutoff) * Exp(-time / decay) * Drums.Ramp(time, .002f);
        }

        return Drums.Faded(sound);
    }

    /// <summary>The singing line: two saws a shade apart and a square an octave down, with vibrato that grows as a note is held.</summary>
    public float[] Lead(float note, float held, float glideFrom = float.NaN, float brightness = 2600, float release = .18f)
    {
        float start = float.IsNaN(glideFrom) ? note : glideFrom;
        var sound = Sound(held + release);
        var first = new Oscillator();
        var second = new Oscillator(.4);
        var low = new Oscillator(.1);
        var vibrato = new Oscillator(session.Random.NextDouble());
        var filter = new Filter(.9f);
        for (int index = 0; index < sound.Length; index++)
        {
            float time = Drums.Time(index);
            float depth = .18f * Math.Clamp((time - .25f) / .5f, 0, 1);
            float now = note + (start - note) * Exp(-time / .035f) + depth * vibrato.Sine(5.4f);
            float pitch = Session.Pitch(now);
            float tone = .45f * first.Saw(pitch * 1.0025f) + .45f * second.Saw(pitch / 1.0025f) + .3f * low.Square(pitch / 2);
            float cutoff = brightness * (1 + .6f * Exp(-time / .12f));
            sound[index] = filter.Next(tone, cutoff) * Gate(time, held, .012f, release);
        }

        return Drums.Faded(sound);
    }

    /// <summary>A struck electric tine, by frequency modulation: a bell-like edge that melts into a round tone.</summary>
    public float[] Keys(float note, float decay = 1.6f, float edge = 1.8f, float ring = .18f)
    {
        float pitch = Session.Pitch(note + session.Spread(.03f));
        var sound = Sound(decay * 3.2f);
        var carrier = 0.0;
        var modulator = new Oscillator();
        var bell = new Oscillator();
        var bellCarrier = 0.0;
        for (int index = 0; index < sound.Length; index++)
        {
            float time = Drums.Time(index);
            float index1 = edge * Exp(-time / .25f) + .25f;
            float modulation = modulator.Sine(pitch);
            carrier += pitch / Session.SampleRate;
            float tone = Sin(Tau * (float)(carrier % 1) + index1 * modulation);
            float bellMod = bell.Sine(pitch * 3.5f);
            bellCarrier += pitch * 2 / Session.SampleRate;
            float shine = ring * Sin(Tau * (float)(bellCarrier % 1) + 1.2f * bellMod) * Exp(-time / (decay * .3f));
            sound[index] = (tone * Exp(-time / decay) + shine) * Drums.Ramp(time, .002f);
        }

        return Drums.Faded(sound, .2f);
    }

    /// <summary>Short chords of hollow squares, as a guitar or clavinet would chop them.</summary>
    public float[] Stab(float[] notes, float held, float brightness = 2400)
    {
        var sound = Sound(held + .08f);
        var waves = notes.Select(note => (Pitch: Session.Pitch(note), Wave: new Oscillator(session.Random.NextDouble()))).ToArray();
        var filter = new Filter(2.2f);
        for (int index = 0; index < sound.Length; index++)
        {
            float time = Drums.Time(index);
            float sum = 0;
            foreach (var wave in waves)
                sum += wave.Wave.Square(wave.Pitch, .28f);

            filter.Next(sum / waves.Length, brightness * (1 + Exp(-time / .03f)));
            sound[index] = (filter.Band + .3f * filter.Low) * Gate(time, held, .002f, .06f);
        }

        return Drums.Faded(sound);
    }

    /// <summary>A deep, almost pure tone that swells in and out, under everything.</summary>
    public float[] Drone(float note, float held, float attack = 2, float release = 3)
    {
        float pitch = Session.Pitch(note);
        var sound = Sound(held + release);
        var sine = new Oscillator(session.Random.NextDouble());
        var triangle = new Oscillator(.25);
        for (int index = 0; index < sound.Length; index++)
        {
            float time = Drums.Time(index);
            sound[index] = (sine.Sine(pitch) + .15f * triangle.Triangle(pitch * 2)) * Gate(time, held, attack, release);
        }

        return Drums.Faded(sound);
    }

    /// <summary>Held until <paramref name="held"/>, with smooth attack and release.</summary>
    private static float Gate(float time, float held, float attack, float release)
    {
        float rise = Drums.Ramp(time, attack);
        if (time <= held)
            return rise;

        float fall = 1 - (time - held) / release;
        return fall <= 0 ? 0 : rise * fall * fall;
    }

    private static float[] Sound(float seconds) => new float[(int)(seconds * Session.SampleRate)];
}
