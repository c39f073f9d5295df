namespace TuneBay.Art.Surroundings.Painting;

/// <summary>A line of the <see cref="Alphabet"/>'s capitals for a coating to paint.</summary>
/// <param name="height">In metres.</param>
internal sealed class SignWriting(string text, float height)
{
    private const float PitchPerHeight = 8.6f / 6;

    private readonly (Vector2 From, Vector2 To)[] strokes = Alphabet.Write(text, height, height * PitchPerHeight);

    /// <summary>The distance to the nearest stroke from a place measured from the middle of the line.</summary>
    public float DistanceFrom(Vector2 place)
    {
        float nearest = float.MaxValue;
        foreach (var (from, to) in strokes)
            nearest = Min(nearest, Marks.FromStroke(place, from, to));

        return nearest;
    }

    /// <summary>1 where a brush of the usual weight has been.</summary>
    public float Ink(Vector2 place) => Abs(place.Y) > height ? 0 : Marks.Inside(DistanceFrom(place) - height * .085f);
}
