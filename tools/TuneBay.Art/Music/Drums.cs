namespace TuneBay.Art.Music;

/// <summary>Drum sounds, each a fresh hit with a little of its own randomness.</summary>
internal sealed class Drums(Session session)
{
    /// <summary>A sine that falls from a knock to a low boom, with a click on top.</summary>
    public float[] Kick(float decay = .42f, float low = 46, float click = .25f)
    {
        var hit = Sound(decay * 2.2f);
        var oscillator = new Oscillator();
        var clickFilter = new Filter();
        for (int index = 0; index < hit.Length; index++)
        {
            float time = Time(index);
            float pitch = low + 120 * Exp(-time / .028f) + 40 * Exp(-time / .006f);
            float body = oscillator.Sine(pitch) * Exp(-time / decay) * Ramp(time, .0015f);
            float knock = clickFilter.Next(Noise(), 3500) * Exp(-time / .004f) * click;
            hit[index] = Tanh(1.6f * body) / Tanh(1.6f) + knock;
        }

        return Faded(hit);
    }

    /// <summary>A struck drum head and the rattle of its wires.</summary>
    public float[] Snare(float wires = .8f, float decay = .16f)
    {
        var hit = Sound(.45f);
        var low = new Oscillator();
        var high = new Oscillator(.3);
        var filter = new Filter(.9f);
        for (int index = 0; index < hit.Length; index++)
        {
            float time = Time(index);
            float head = (.7f * low.Sine(180 + 40 * Exp(-time / .01f)) + .35f * high.Sine(330)) * Exp(-time / .055f);
            filter.Next(Noise(), 3000);
            float rattle = (.7f * filter.High + filter.Band) * Exp(-time / decay) * wires;
            hit[index] = (head + rattle) * Ramp(time, .001f);
        }

        return Faded(hit);
    }

    /// <summary>A few hands clapped almost together, in a small room.</summary>
    public float[] Clap()
    {
        var hit = Sound(.5f);
        var filter = new Filter(1.4f);
        for (int index = 0; index < hit.Length; index++)
        {
            float time = Time(index);
            float level = .8f * Exp(-time / .13f);
            for (int hand = 0; hand < 3; hand++)
            {
                float since = time - .011f * hand;
                if (since >= 0)
                    level += Exp(-since / .007f);
            }

            filter.Next(Noise(), 1250);
            hit[index] = filter.Band * level * Ramp(time, .0008f);
        }

        return Faded(hit);
    }

    /// <summary>Six square waves at clashing pitches and some noise, filtered high, as a cymbal.</summary>
    public float[] HiHat(float decay = .035f)
    {
        float[] ratios = [1, 1.342f, 1.2312f, 1.6532f, 1.9523f, 2.1523f];
        var hit = Sound(decay * 6 + .02f);
        var metal = ratios.Select(_ => new Oscillator(session.Random.NextDouble())).ToArray();
        var filter = new Filter(.8f);
        var top = new Filter();
        for (int index = 0; index < hit.Length; index++)
        {
            float time = Time(index);
            float sum = .6f * Noise();
            for (int voice = 0; voice < ratios.Length; voice++)
                sum += .15f * metal[voice].Square(310 * ratios[voice]);

            filter.Next(sum, 7200);
            top.Next(filter.High, 13000);
            hit[index] = top.Low * Exp(-time / decay) * Ramp(time, .0005f);
        }

        return Faded(hit);
    }

    /// <summary>Beads in a tube: a soft rush that swells and stops.</summary>
    public float[] Shaker(float length = .09f)
    {
        var hit = Sound(length + .08f);
        var filter = new Filter(1.2f);
        for (int index = 0; index < hit.Length; index++)
        {
            float time = Time(index);
            float level = Ramp(time, length * .45f) * Exp(-Math.Max(0, time - length * .45f) / (length * .35f));
            filter.Next(Noise(), 6500);
            hit[index] = filter.Band * level;
        }

        return Faded(hit);
    }

    /// <summary>Rising from nothing to a full rush, to lead into a downbeat.</summary>
    public float[] Riser(float seconds)
    {
        var hit = Sound(seconds);
        var filter = new Filter(2.5f);
        for (int index = 0; index < hit.Length; index++)
        {
            float share = index / (float)hit.Length;
            filter.Next(Noise(), 400 + 7000 * share * share);
            hit[index] = filter.Band * share * share;
        }

        return Faded(hit, .01f);
    }

    internal static float Ramp(float time, float length) => time >= length ? 1 : Sin(PI / 2 * time / length);

    internal static float Time(int index) => index / (float)Session.SampleRate;

    /// <summary>Brings the last few milliseconds down to silence, so that no hit ends with a step.</summary>
    internal static float[] Faded(float[] sound, float seconds = .02f)
    {
        int fade = Math.Min(sound.Length, (int)(seconds * Session.SampleRate));
        for (int index = 0; index < fade; index++)
            sound[^(index + 1)] *= index / (float)fade;

        return sound;
    }

    private static float[] Sound(float seconds) => new float[(int)(seconds * Session.SampleRate)];

    private float Noise() => 2 * session.Random.NextSingle() - 1;
}
