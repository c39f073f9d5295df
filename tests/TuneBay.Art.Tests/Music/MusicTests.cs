using TuneBay.Art.Music;

namespace TuneBay.Art.Tests.Music;

public sealed class MusicTests
{
    [Fact]
    public void The_shipped_tracks_are_the_pieces_as_they_are_written_now()
    {
        Dictionary<string, byte[]> files = JobOutput.Of(MusicJob.Job.Build);

        // A piece that was changed without being encoded again would leave the tour cutting to an old clock.
        Assert.Equal(MusicMasters.Timing(), files["timing.json"][..^1]);
        Assert.All(MusicMasters.Pieces, piece => Assert.True(files[piece.File].Length > 500_000, piece.File));
        Assert.All(MusicMasters.Pieces, piece => Assert.InRange(piece.Seconds, 60, 90));
        Assert.Equal([1, 2, 3], MusicMasters.Pieces.Select(piece => int.Parse(Path.GetFileNameWithoutExtension(piece.File))));
    }

    [Fact]
    public void A_master_is_at_the_common_loudness_below_its_ceiling_and_its_tail_is_heard_over_its_start()
    {
        var session = new Session(tempo: 120, beatsPerBar: 4, bars: 2);
        var mix = session.NewStem();
        var synths = new Synths(session);

        // A loud chord held over the loop's end, and a soft one at its start that the first would swamp.
        var (left, right) = synths.Pad([48, 55, 60], session.Seconds(3), attack: .01f, release: 1);
        mix.Place(left, right, session.At(6), 4, 4);
        mix.Place(synths.Drone(60, session.Seconds(1)), session.At(1), .1f);

        var (loopLeft, loopRight) = Master.Finish(mix, session.Length);

        Assert.Equal(session.Length, loopLeft.Length);
        Assert.Equal(Master.TargetLoudness, Loudness.Of(loopLeft, loopRight), tolerance: .1);
        Assert.InRange(loopLeft.Concat(loopRight).Max(Math.Abs), Master.Ceiling * .9, Master.Ceiling);
        float[] start = loopLeft[..(Session.SampleRate / 4)];
        Assert.InRange(Math.Sqrt(start.Average(sample => sample * sample)), .05, 1);
    }

    [Theory]
    [InlineData(96, 32)]
    [InlineData(120, 36)]
    [InlineData(75, 24)]
    public void A_clock_whose_bars_end_on_a_sample_is_taken_and_any_other_refused(double tempo, int bars)
    {
        Assert.Equal(bars * 4 * 60 / tempo * Session.SampleRate, new Session(tempo, 4, bars).Length);
        Assert.Throws<ArgumentException>(() => new Session(tempo + 1, 4, bars));
    }
}
