using TuneBay.Art.Music;

namespace TuneBay.Art.Sounds;

/// <summary>
/// A four-cylinder, four-stroke petrol engine under load at <see cref="BaseRpm"/>, as a loop that holds whole engine cycles.
/// A game plays it at a pitch of rpm / <see cref="BaseRpm"/> and sets its volume from the throttle.
/// </summary>
internal static class EngineSound
{
    /// <summary>The revolutions a minute at which the loop was recorded, and so at which it plays at pitch 1.</summary>
    public const int BaseRpm = 2400;

    /// <summary>Two turns of the crank, in which each of the four cylinders fires once: 50 ms at the base speed.</summary>
    public const int CycleSamples = Recording.SampleRate * 60 * 2 / BaseRpm;

    /// <summary>Everything above this is filtered away, so that the loop can be played 2.7 times as fast without folding.</summary>
    public const float Brightest = 7000;

    private const int Cycles = 40;

    /// <summary>In firing order, each cylinder's share of the push, and how early or late it fires, in milliseconds.</summary>
    private static readonly (float Strength, float Offset)[] Cylinders = [(1, 0), (.92f, .25f), (1.07f, -.15f), (.96f, .1f)];

    public static AssetJob Job { get; } = new("sounds/engine", folder => folder.Write("sounds/engine.wav", Loop()));

    /// <summary>
    /// The same cycles are played three times over, with noise that repeats as well, and only the last time is kept:
    /// by then every filter carries what the end of the loop left in it, so the loop's start follows its end exactly.
    /// </summary>
    public static byte[] Loop()
    {
        int length = Cycles * CycleSamples;
        var random = new Random(5);
        float[] noise = [.. Enumerable.Range(0, length).Select(_ => 2 * random.NextSingle() - 1)];
        float[] roughness = [.. Enumerable.Range(0, Cycles * Cylinders.Length).Select(_ => 1 + .12f * (random.NextSingle() - .5f))];

        var pipe = new float[(int)(.0026f * Recording.SampleRate)];
        var muffler = new BandPass(95, 1.2f);
        var bark = new BandPass(240, 2.5f);
        var throat = new BandPass(560, 3.5f);
        var rasp = new BandPass(1250, 4);
        var valves = new BandPass(3300, 2);
        var intake = new BandPass(650, 1.5f);
        var combustion = new BandPass(1800, .8f);
        float previous = 0;
        var top = new Filter();
        var topAgain = new Filter();
        var floor = new Filter();
        double power = 0;
        float drive = 1;

        var loop = new float[length];
        for (int index = 0; index < 3 * length; index++)
        {
            int place = index % length;
            float push = Push(place, roughness);

            // A pipe whose open end sends back an inverted, duller echo.
            int echoAt = index % pipe.Length;
            float returned = pipe[echoAt];
            float inPipe = push - .55f * returned;
            pipe[echoAt] = .5f * (inPipe + returned);

            float firing = Firing(place);
            float crack = inPipe - previous;
            previous = inPipe;
            float sound = .25f * muffler.Next(inPipe) + .35f * bark.Next(inPipe) + .5f * throat.Next(inPipe) + .9f * rasp.Next(inPipe)
                + 6 * crack + .5f * combustion.Next(noise[place] * firing) + .1f * valves.Next(noise[place] * firing)
                + .05f * intake.Next(noise[place] * (.4f + firing));

            // The first time round only finds how hard to drive the exhaust into its gentle saturation.
            power += sound * sound;
            if (index == length - 1)
                drive = (float)(.3 / Math.Sqrt(power / length));

            sound = Tanh(drive * sound);
            top.Next(sound, Brightest);
            topAgain.Next(top.Low, Brightest);
            floor.Next(topAgain.Low, 30);
            if (index >= 2 * length)
                loop[place] = floor.High;
        }

        return WaveFile.Write(loop, peak: .6f);
    }

    /// <summary>The gas leaving the cylinders: each firing a sharp rise and a quick fall, a little different every time.</summary>
    private static float Push(int place, float[] roughness)
    {
        float sum = 0;
        int firings = Cycles * Cylinders.Length;
        float spacing = CycleSamples / (float)Cylinders.Length;
        int latest = (int)(place / spacing);

        // A blow-down dies within a few milliseconds, so only the latest few firings still count.
        for (int back = 0; back < 4; back++)
        {
            int firing = latest - back;
            int wrapped = ((firing % firings) + firings) % firings;
            var (strength, offset) = Cylinders[wrapped % Cylinders.Length];
            float since = (place - firing * spacing) / Recording.SampleRate - offset / 1000;
            if (since > 0)
                sum += strength * roughness[wrapped] * (1 - Exp(-since / .0004f)) * Exp(-since / .0025f);
        }

        return sum;
    }

    /// <summary>From 1 just after each firing down towards 0, to let the valves and intake breathe with the engine.</summary>
    private static float Firing(int place)
    {
        float spacing = CycleSamples / (float)Cylinders.Length;
        float since = place % spacing / Recording.SampleRate;
        return Exp(-since / .004f);
    }
}
