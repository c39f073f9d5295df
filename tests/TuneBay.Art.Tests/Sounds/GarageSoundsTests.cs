using System.Runtime.InteropServices;
using TuneBay.Art.Sounds;

namespace TuneBay.Art.Tests.Sounds;

public sealed class GarageSoundsTests
{
    private const int SampleRate = 44100;
    private static readonly Dictionary<string, byte[]> Files = JobOutput.Of(GarageSounds.Job.Build);

    [Theory]
    [InlineData("door-open.wav", 0, .12)]
    [InlineData("door-close.wav", .72, .8)]
    public void A_door_is_loudest_at_its_latch_and_silent_at_both_ends(string name, double earliest, double latest)
    {
        float[] samples = Samples(name);
        var loudest = samples.Select(MathF.Abs).Index().MaxBy(sample => sample.Item);

        Assert.InRange(loudest.Index / (double)SampleRate, earliest, latest);
        Assert.InRange(loudest.Item, .4, .95);
        Assert.Equal((0, 0), (samples[0], samples[^1]));
    }

    [Theory]
    [InlineData("hiss.wav")]
    [InlineData("spray.wav")]
    public void A_looped_sound_holds_its_level_all_round_the_loop(string name)
    {
        float[] samples = Samples(name);
        float[] acrossTheJoin = [.. samples[^1000..], .. samples[..^1000]];
        double[] powers = [.. acrossTheJoin.Chunk(SampleRate / 20).Select(stretch => stretch.Average(sample => sample * sample))];

        Assert.InRange(powers.Max() / powers.Min(), 1, 1.6);
    }

    [Fact]
    public void A_loop_ends_on_the_sample_before_its_first()
    {
        var hum = new Recording(1);
        hum.Strike(0, level: 1, (Pitch: 20.3f, Decay: 100, Level: 1));

        float[] samples = Decode(hum.Looped(peak: 1, overlap: .2f));

        Assert.Equal(samples[^1], samples[0], tolerance: .01);
    }

    private static float[] Samples(string name) => Decode(Files[name]);

    private static float[] Decode(byte[] file)
    {
        const int Header = 44;
        Assert.Equal(file.Length - 8, BitConverter.ToInt32(file, 4));
        Assert.Equal(SampleRate, BitConverter.ToInt32(file, 24));
        Assert.Equal(file.Length - Header, BitConverter.ToInt32(file, Header - 4));
        return [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(Header)).ToArray().Select(sample => sample / 32768f)];
    }
}
