using System.Text.Json;
using TuneBay.Engine.Audio;

namespace TuneBay.Engine.Tests.Audio;

/// <summary>The garage's own tracks, as the art tool ships them, through the decoder that plays them.</summary>
public sealed class ShippedMusicTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Audio", "Music");

    private static readonly Dictionary<string, JsonElement> Timing = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Folder, "timing.json")))
        .RootElement.EnumerateArray().ToDictionary(track => track.GetProperty("file").GetString()!);

    public static TheoryData<string> Tracks => [.. Timing.Keys];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_lasts_exactly_its_bars_and_plays_loud_but_unclipped(string file)
    {
        JsonElement timing = Timing[file];
        double bars = timing.GetProperty("bars").GetInt32() * timing.GetProperty("barSeconds").GetDouble();
        using var listener = new Listener();

        AudioSource source = listener.Play(AudioClip.StreamMp3(Path.Combine(Folder, file)));
        float[] heard = [.. listener.Hear(3).Select(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)))];

        // The decoder takes off what the encoder added, so the loop keeps its length and the tour its bars.
        Assert.Equal(bars, source.Clip!.Length, tolerance: 0.001);
        Assert.InRange(Math.Sqrt(heard.Average(level => level * level)), 0.05, 0.4);
        Assert.InRange(heard.Max(), 0.1, 0.97);
    }
}
