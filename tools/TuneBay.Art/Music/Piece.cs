namespace TuneBay.Art.Music;

/// <summary>One of the pieces that the garage plays, with the clock that the camera tour cuts to.</summary>
/// <param name="File">The track's name in the music folder. The player sorts by the number, so this is also its place in the list.</param>
/// <param name="Phrases">The bars, counted from 0, on which the sections begin.</param>
internal sealed record Piece(string File, string Title, double Tempo, int BeatsPerBar, int Bars, int[] Phrases, Func<Session, Stem> Compose)
{
    public double BarSeconds => BeatsPerBar * 60 / Tempo;

    public double Seconds => Bars * BarSeconds;

    /// <summary>The finished loop, in stereo.</summary>
    public (float[] Left, float[] Right) Render()
    {
        var session = new Session(Tempo, BeatsPerBar, Bars);
        return Master.Finish(Compose(session), session.Length);
    }
}
