namespace TuneBay.Art.Music;

/// <summary>Places sounds on a grid of beats, and keeps a curve of where the kick fell for whatever should duck under it.</summary>
internal sealed class Pulse(Session session, Stem stem)
{
    public Stem Stem => stem;

    public void Hit(float[] sound, double beat, float gain, float pan = 0) => stem.Place(sound, session.At(beat), gain, pan);

    /// <summary>How far each sample is pulled down after each of the given beats.</summary>
    public float[] DuckCurve(IEnumerable<double> beats, float depth, float recovery = .2f)
    {
        var curve = new float[stem.Length];
        foreach (double beat in beats)
        {
            int start = session.At(beat);
            int length = (int)(recovery * 4 * Session.SampleRate);
            for (int index = 0; index < length && start + index < curve.Length; index++)
            {
                float time = Drums.Time(index);
                float pull = depth * Drums.Ramp(time, .004f) * Exp(-time / recovery);
                curve[start + index] = Math.Max(curve[start + index], pull);
            }
        }

        return curve;
    }
}
