namespace TuneBay.Art.Music;

/// <summary>
/// Driving electro-funk in E dorian: a slapped sixteenth bass, chopped chords and claps, a bright lead riff,
/// a turn to C and D in the middle, and a four-bar break before the last section.
/// </summary>
internal static class ChromeHeat
{
    /// <summary>Sixteenth, note and length in sixteenths, over E minor 9; the A bars move it up a fourth.</summary>
    private static readonly (int Step, float Note, int Steps)[] Slap =
    [
        (0, 40, 3), (3, 52, 1), (4, 40, 1), (6, 40, 2), (8, 43, 1), (10, 45, 2), (12, 47, 1), (14, 50, 1), (15, 52, 1),
    ];

    private static readonly float[] KickSteps = [0, 6, 10];

    /// <summary>Chopped chords on the offbeats.</summary>
    private static readonly int[] StabSteps = [2, 7, 11, 14];

    /// <summary>For each of the eight bars of a section: root, chord and whether the bass moves up to the fourth.</summary>
    private static readonly (float Root, float[] Chord)[] Vamp =
    [
        (40, [55, 59, 62, 66]), (40, [55, 59, 62, 66]), (45, [55, 61, 64, 66]), (45, [55, 61, 64, 66]),
        (40, [55, 59, 62, 66]), (40, [55, 59, 62, 66]), (45, [55, 61, 64, 66]), (47, [54, 57, 62, 66]),
    ];

    private static readonly (float Root, float[] Chord)[] Turn =
    [
        (36, [55, 59, 64, 67]), (36, [55, 59, 64, 67]), (38, [54, 57, 62, 66]), (38, [54, 57, 62, 66]),
        (35, [54, 57, 62, 64]), (35, [54, 57, 62, 64]), (40, [55, 59, 62, 67]), (47, [54, 57, 63, 66]),
    ];

    /// <summary>Two bars of riff, in sixteenths, that the lead repeats with a different ending.</summary>
    private static readonly (int Step, float Note, int Steps)[] Riff =
    [
        (0, 76, 2), (3, 79, 1), (4, 81, 2), (6, 79, 1), (8, 76, 3), (11, 74, 1), (12, 76, 4),
        (18, 79, 2), (20, 81, 1), (22, 83, 2), (24, 81, 2), (26, 79, 2), (28, 76, 2), (30, 74, 2),
    ];

    private static readonly (int Step, float Note, int Steps)[] RiffEnding =
    [
        (16, 83, 3), (19, 86, 1), (20, 83, 2), (22, 81, 2), (24, 79, 4), (28, 78, 4),
    ];

    public static Piece Piece { get; } = new("2.mp3", "Chrome Heat", Tempo: 120, BeatsPerBar: 4, Bars: 36, Phrases: [0, 8, 16, 24, 28], Compose);

    private static Stem Compose(Session session)
    {
        var drums = new Drums(session);
        var synths = new Synths(session);
        var beat = new Pulse(session, session.NewStem());
        var low = new Pulse(session, session.NewStem());
        var chops = new Pulse(session, session.NewStem());
        var lead = new Pulse(session, session.NewStem());
        var kicks = new List<double>();

        for (int bar = 0; bar < session.Bars; bar++)
        {
            bool turn = bar is >= 16 and < 24;
            bool breakdown = bar is >= 24 and < 28;
            var (root, chord) = (turn ? Turn : Vamp)[bar % 8];
            double first = bar * 4;

            for (int step = 0; step < 16; step++)
            {
                double at = first + step * .25 + (step % 2 == 1 ? .03 : 0);
                if (!breakdown && KickSteps.Contains(step))
                {
                    beat.Hit(drums.Kick(decay: .3f, low: 50), at, .9f);
                    kicks.Add(at);
                }

                if (step is 4 or 12)
                {
                    beat.Hit(drums.Clap(), at, .36f, .05f);
                    if (!breakdown)
                        beat.Hit(drums.Snare(wires: .5f, decay: .1f), at, .3f);
                }

                bool open = step == 14;
                float accent = step % 4 == 2 ? 1 : step % 2 == 0 ? .55f : .4f;
                beat.Hit(drums.HiHat(open ? .16f : .025f), at, (open ? .1f : .09f) * accent, .3f);

                if (!breakdown && StabSteps.Contains(step) && bar >= 4)
                    chops.Hit(synths.Stab([.. chord], session.Seconds(.18), brightness: turn ? 2600 : 2000), at, .2f, step % 2 == 0 ? -.4f : .4f);
            }

            foreach (var (step, note, steps) in Slap)
            {
                float shifted = note - 40 + root;
                double at = first + step * .25 + (step % 2 == 1 ? .03 : 0);
                low.Hit(synths.Bass(shifted, session.Seconds(steps * .25 * .8), brightness: 700, bite: 3000, sub: .5f, resonance: 1.8f), at, .3f);
            }
        }

        // The break lets the riser carry the last bar into the final section.
        beat.Hit(drums.Riser(session.Seconds(16)), 24 * 4, .12f);
        for (int step = 0; step < 8; step++)
            beat.Hit(drums.Snare(decay: .08f), 35 * 4 + 2 + step * .25, .1f + .03f * step);

        foreach (int section in new[] { 1, 3 })
        {
            int start = section == 3 ? 28 : 8;
            for (int pair = 0; pair < 4; pair++)
            {
                var notes = pair % 2 == 1 ? Riff.Where(note => note.Step < 16).Concat(RiffEnding) : Riff;
                foreach (var (step, note, steps) in notes)
                {
                    double at = (start + pair * 2) * 4 + step * .25;
                    lead.Hit(synths.Lead(note, session.Seconds(steps * .25 * .85), brightness: 4800, release: .1f), at, .15f, -.1f);
                }
            }
        }

        // Over the turn, warm keys instead of the riff.
        for (int bar = 16; bar < 24; bar++)
        {
            var (_, chord) = Turn[bar % 8];
            foreach (double at in new[] { 0, 1.5, 3 })
            {
                foreach (float note in chord)
                    lead.Hit(synths.Keys(note + 12, decay: .9f, edge: 1.2f), bar * 4 + at, .07f, .2f);
            }
        }

        low.Stem.Duck(beat.DuckCurve(kicks, .25f, .08f));
        chops.Stem.Duck(beat.DuckCurve(kicks, .3f, .12f));

        var mix = session.NewStem();
        mix.Mix(beat.Stem, 1);
        mix.Mix(low.Stem, 1);
        mix.Mix(chops.Stem, 1);
        mix.Mix(lead.Stem, 1);
        mix.Mix(Echo.Of(lead.Stem, session.At(.75), .28f), .3f);
        mix.Mix(Echo.Of(chops.Stem, session.At(.5), .2f, 2500), .25f);

        var room = session.NewStem();
        room.Mix(beat.Stem, .3f);
        room.Mix(chops.Stem, .5f);
        room.Mix(lead.Stem, .6f);
        mix.Mix(Reverb.Of(room, seconds: 1.4f, size: .9f, brightness: 5500), .3f);
        return mix;
    }
}
