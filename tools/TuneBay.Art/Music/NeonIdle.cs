/*
 * Composes the piece as five stems and mixes them into one. Compose first walks the bars, placing
 * pads, drums, bass and arpeggio and collecting the kick times, then adds the fills, lead and
 * keys. Ducking comes after that, as it needs the full list of kicks, and before the echo and
 * reverb, which read the stems as they then stand. Positions are counted in beats from the start
 * of the piece, four to a bar.
 */
namespace TuneBay.Art.Music;

/// <summary>A laid-back drive through wet streets: A minor, four chords, an octave bass, a singing lead in the second and fourth sections.</summary>
internal static class NeonIdle
{
    /// <summary>
    /// Four chords of two bars fill a section exactly. Compose also writes out 32 beats per section
    /// and several bar numbers, which must change along with this.
    /// </summary>
    private const int BarsPerSection = 8;

    /// <summary>Each chord holds two bars: A minor 7, F major 7, C with an added D, G.</summary>
    private static readonly (float Root, float[] Pad)[] Chords =
    [
        (45, [57, 60, 64, 67]), (41, [57, 60, 64, 65]), (48, [55, 60, 62, 64]), (43, [55, 59, 62, 67]),
    ];

    /// <summary>Beat within the section, note and length in beats.</summary>
    private static readonly (double Beat, float Note, float Beats)[] Melody =
    [
        (0, 76, 1.5f), (1.5, 74, .5f), (2, 72, 1), (3, 69, 1), (4, 72, 1), (5, 74, 1), (6, 76, 2),
        (8, 77, 1.5f), (9.5, 76, .5f), (10, 72, 2), (12, 69, 1), (13, 72, 1), (14, 74, 2),
        (16, 76, 1.5f), (17.5, 79, .5f), (18, 76, 1), (19, 74, 1), (20, 72, 3), (23, 74, 1),
        (24, 71, 1.5f), (25.5, 74, .5f), (26, 79, 2), (28, 76, 1), (29, 74, 1), (30, 71, 2),
    ];

    /// <summary>
    /// Beats count from the section's start, as in Melody, whose notes from beat 24 on are replaced
    /// by these in the fourth section.
    /// </summary>
    private static readonly (double Beat, float Note, float Beats)[] Answer =
    [
        (24, 79, 1.5f), (25.5, 81, .5f), (26, 79, 1), (27, 76, 1), (28, 74, 2), (30, 76, 2),
    ];

    /// <summary>
    /// 32 bars of 4 beats at 96 beats a minute last 80 seconds.
    /// </summary>
    public static Piece Piece { get; } = new("1.mp3", "Neon Idle", Tempo: 96, BeatsPerBar: 4, Bars: 32, Phrases: [0, 8, 16, 24], Compose);

    private static Stem Compose(Session session)
    {
        var drums = new Drums(session);
        var synths = new Synths(session);
        var beat = new Pulse(session, session.NewStem());
        var low = new Pulse(session, session.NewStem());
        var pads = new Pulse(session, session.NewStem());
        var arp = new Pulse(session, session.NewStem());
        var lead = new Pulse(session, session.NewStem());
        var kicks = new List<double>();

        for (int bar = 0; bar < session.Bars; bar++)
        {
            int section = bar / BarsPerSection;
            // True for bars 16 to 19 only; the drums return at bar 20, still within the third
            // section.
            bool breakdown = section == 2 && bar < 20;
            double first = bar * 4;
            // Bar 13 gives 13 % 8 / 2 = 2, the C chord.
            var (root, pad) = Chords[bar % BarsPerSection / 2];

            // A pad is held for eight beats, so it starts only on even bars, where the chord
            // changes.
            if (bar % 2 == 0)
            {
                var (left, right) = synths.Pad(pad, session.Seconds(8), brightness: section == 2 ? 2200 : 3200, attack: .35f);
                pads.Stem.Place(left, right, session.At(first), .15f, .15f);
            }

            for (int step = 0; step < 4; step++)
            {
                if (!breakdown && step % 2 == 0)
                {
                    beat.Hit(drums.Kick(), first + step, .95f);
                    kicks.Add(first + step);
                }

                if (!breakdown && step % 2 == 1)
                    beat.Hit(drums.Snare(), first + step, .5f);

                for (int half = 0; half < 2; half++)
                {
                    double at = first + step + half * .5;
                    bool open = step == 3 && half == 1 && bar % 2 == 1;
                    if (section != 2 || bar >= 20)
                        beat.Hit(drums.HiHat(open ? .2f : .03f + .01f * half), at + .02 * half, open ? .11f : .07f + .04f * half, .25f);

                    float note = root + (half == 1 ? 12 : 0);
                    // In the breakdown the bass rests for the first two beats of each bar and
                    // plays the last two.
                    if (!breakdown || step >= 2)
                        low.Hit(synths.Bass(note, session.Seconds(.42), brightness: 600, bite: 2200), at, .26f);
                }
            }

            // Chord tones climbing in sixteenths, an octave up, answered by the echo.
            for (int step = 0; step < 16; step++)
            {
                float[] tones = [pad[0] + 12, pad[1] + 12, pad[2] + 12, pad[3] + 12];
                // Steps 11 and 15 jump a further octave. The first section plays even steps alone,
                // so it never reaches them.
                float note = tones[step % 4] + (step / 8 % 2 == 1 && step % 4 == 3 ? 12 : 0);
                if (section > 0 || step % 2 == 0)
                    arp.Hit(synths.Pluck(note, decay: .22f, brightness: section == 2 ? 3500 : 5000), first + step * .25, step % 4 == 0 ? .15f : .1f, -.35f);
            }
        }

        // Sixteenth snares into the drop, and the last bar into the first.
        foreach (int bar in new[] { 23, 31 })
        {
            // The gain climbs from .15 to .36 over the last beat of the bar.
            for (int step = 0; step < 4; step++)
                beat.Hit(drums.Snare(decay: .1f), bar * 4 + 3 + step * .25, .15f + .07f * step);
        }

        beat.Hit(drums.Riser(session.Seconds(16)), 19 * 4, .09f);

        foreach (var (section, notes) in new[] { (1, Melody), (3, Melody.Where(note => note.Beat < 24).Concat(Answer).ToArray()) })
        {
            float previous = float.NaN;
            foreach (var (at, note, length) in notes)
            {
                // The first note is compared with NaN, which fails the test, so it starts without
                // a slide. After that, 76 to 74 slides but 76 to 72 does not.
                float slide = previous is var from && Math.Abs(note - from) <= 3 ? from : float.NaN;
                lead.Hit(synths.Lead(note, session.Seconds(length * .92f), glideFrom: slide, brightness: 4200), section * 32 + at, .2f, .1f);
                previous = note;
            }
        }

        // In the breakdown, soft keys hold the chords where the lead was.
        for (int bar = 16; bar < 24; bar += 2)
        {
            var (_, pad) = Chords[bar % BarsPerSection / 2];
            foreach (var (note, index) in pad.Select((note, index) => (note, index)))
                lead.Hit(synths.Keys(note + 12, decay: 2.2f), bar * 4 + index * .5, .12f, index % 2 == 0 ? -.3f : .3f);
        }

        // Pads and arpeggio share one curve and the bass has its own; the lead stem, keys
        // included, is not ducked.
        float[] duck = beat.DuckCurve(kicks, .45f);
        low.Stem.Duck(beat.DuckCurve(kicks, .3f, .12f));
        pads.Stem.Duck(duck);
        arp.Stem.Duck(duck);

        var mix = session.NewStem();
        mix.Mix(beat.Stem, 1);
        mix.Mix(low.Stem, 1);
        mix.Mix(pads.Stem, 1);
        mix.Mix(arp.Stem, 1);
        mix.Mix(lead.Stem, 1);
        mix.Mix(Echo.Of(arp.Stem, session.At(.75), .45f, 2800), .5f);
        mix.Mix(Echo.Of(lead.Stem, session.At(.75), .3f), .35f);

        // The bass is left out of the hall, so it reaches the mix without reverb.
        var hall = session.NewStem();
        hall.Mix(beat.Stem, .25f);
        hall.Mix(pads.Stem, .5f);
        hall.Mix(lead.Stem, .8f);
        hall.Mix(arp.Stem, .4f);
        mix.Mix(Reverb.Of(hall, seconds: 2.6f, size: 1.3f, brightness: 4500), .35f);
        return mix;
    }
}
