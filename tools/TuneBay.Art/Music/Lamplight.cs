namespace TuneBay.Art.Music;

/// <summary>
/// A calm piece in D major for the small hours: slow pads over a deep drone, bell-like keys that echo across the room,
/// and, in the middle, a heartbeat of a kick and a shaker that fades again before the loop comes round.
/// </summary>
internal static class Lamplight
{
    /// <summary>Two bars each: D major 9, B minor 9, G major 9, A with a suspended fourth.</summary>
    private static readonly (float Root, float[] Pad)[] Chords =
    [
        (38, [54, 57, 61, 64]), (35, [54, 57, 61, 62]), (43, [54, 57, 59, 62]), (45, [57, 62, 64, 69]),
    ];

    /// <summary>Beat within eight bars, note, and how long it rings.</summary>
    private static readonly (double Beat, float Note, float Decay)[] Bells =
    [
        (0, 78, 3), (1.5, 76, 2), (3, 73, 3), (8, 74, 3), (9.5, 73, 2), (11, 69, 4),
        (16, 71, 3), (17.5, 74, 2), (19, 78, 3), (24, 76, 3), (25.5, 73, 2), (27, 71, 2), (28, 69, 5),
    ];

    public static Piece Piece { get; } = new("3.mp3", "Lamplight", Tempo: 75, BeatsPerBar: 4, Bars: 24, Phrases: [0, 8, 16], Compose);

    private static Stem Compose(Session session)
    {
        var drums = new Drums(session);
        var synths = new Synths(session);
        var pads = new Pulse(session, session.NewStem());
        var keys = new Pulse(session, session.NewStem());
        var pulse = new Pulse(session, session.NewStem());
        var kicks = new List<double>();

        for (int bar = 0; bar < session.Bars; bar += 2)
        {
            var (root, pad) = Chords[bar % 8 / 2];
            double first = bar * 4;
            var (left, right) = synths.Pad(pad, session.Seconds(8), brightness: 1500 + 300 * (bar / 8), attack: 1.8f, release: 3.5f);
            pads.Stem.Place(left, right, session.At(first), .2f, .2f);
            pads.Hit(synths.Drone(root, session.Seconds(7.5)), first, .22f);

            // A slow ripple of the chord, high and soft, in every section.
            for (int step = 0; step < 8; step++)
                keys.Hit(synths.Keys(pad[step % 4] + 12 + (step >= 4 ? 12 : 0), decay: 2.5f, edge: .8f, ring: .1f), first + step, .05f, step % 2 == 0 ? -.5f : .5f);
        }

        foreach (int section in new[] { 1, 2 })
        {
            foreach (var (beat, note, decay) in Bells)
                keys.Hit(synths.Keys(note, decay, edge: 2.2f, ring: .3f), section * 32 + beat, .11f, -.15f);
        }

        // The heartbeat grows in over the second section and is gone by the end of the third.
        for (int bar = 8; bar < 22; bar++)
        {
            float swell = Math.Min(1, (bar - 7) / 4f) * Math.Min(1, (22 - bar) / 4f);
            pulse.Hit(drums.Kick(decay: .5f, low: 42, click: .05f), bar * 4, .55f * swell);
            pulse.Hit(drums.Kick(decay: .4f, low: 42, click: .05f), bar * 4 + 2.5, .3f * swell);
            kicks.Add(bar * 4);
            for (int step = 0; step < 8; step++)
                pulse.Hit(drums.Shaker(step % 2 == 0 ? .06f : .1f), bar * 4 + step * .5 + (step % 2 == 1 ? .06 : 0), (step % 2 == 1 ? .1f : .06f) * swell, .4f);
        }

        pads.Stem.Duck(pulse.DuckCurve(kicks, .15f, .35f));

        var mix = session.NewStem();
        mix.Mix(pads.Stem, 1);
        mix.Mix(keys.Stem, 1);
        mix.Mix(pulse.Stem, 1);
        mix.Mix(Echo.Of(keys.Stem, session.At(1.5), .5f, 2600), .45f);

        var hall = session.NewStem();
        hall.Mix(pads.Stem, .5f);
        hall.Mix(keys.Stem, 1);
        hall.Mix(pulse.Stem, .3f);
        mix.Mix(Reverb.Of(hall, seconds: 5.5f, size: 1.8f, brightness: 3800, preDelay: .04f), .55f);
        return mix;
    }
}
