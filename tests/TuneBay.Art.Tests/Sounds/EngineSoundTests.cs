using System.Runtime.InteropServices;
using TuneBay.Art.Sounds;

namespace TuneBay.Art.Tests.Sounds;

public sealed class EngineSoundTests
{
    private const int SampleRate = 44100;
    private static readonly float[] Samples = Decode(EngineSound.Loop());

    [Fact]
    public void The_loop_holds_whole_engine_cycles_and_runs_on_into_its_start()
    {
        Assert.Equal(0, Samples.Length % EngineSound.CycleSamples);

        // Round the join, the sound moves no faster than anywhere inside, and a firing's push is as loud as any other.
        float[] twice = [.. Samples, .. Samples];
        float JumpAt(int index) => Math.Abs(twice[index + 1] - twice[index]);
        float steepest = Enumerable.Range(0, Samples.Length - 1).Max(JumpAt);
        Assert.InRange(JumpAt(Samples.Length - 1), 0, 0.5f * steepest);
        double[] cycles = [.. twice[(Samples.Length / 2)..(3 * Samples.Length / 2)].Chunk(EngineSound.CycleSamples)
            .Select(cycle => cycle.Average(sample => sample * sample))];
        Assert.InRange(cycles.Max() / cycles.Min(), 1, 1.4);
    }

    [Fact]
    public void Four_cylinders_fire_twice_a_turn_and_leave_room_to_rev_up()
    {
        double firing = EngineSound.BaseRpm / 60.0 * 2;

        double Strength(double hertz) => 2 * Samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / SampleRate))
            .Aggregate(Complex.Add).Magnitude / Samples.Length;

        double fundamental = Strength(firing);
        double[] beside = [0.5, 0.75, 1.25, 1.5];
        double[] tooHigh = [9_000, 12_000, 16_000];
        Assert.All(beside, order => Assert.InRange(Strength(order * firing), 0, fundamental / 3));
        Assert.All(tooHigh, hertz => Assert.InRange(Strength(hertz), 0, fundamental / 1000));
    }

    private static float[] Decode(byte[] file) =>
        [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(44)).ToArray().Select(sample => sample / 32768f)];
}
