using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.RoofRacks;

/// <summary>A streamlined box on cross bars: a low nose, a ridged lid in body colour and a black tub.</summary>
internal sealed record RoofBox(float Length, float HalfWidth, float Height) : Accessory
{
    private const int Stations = 22;

    /// <summary>Half of the lid's section, from its rim to its middle, as shares of its width and height.</summary>
    private static readonly Vector2[] Lid =
    [
        new(1, 0), new(.99f, .2f), new(.93f, .6f), new(.84f, .81f), new(.7f, .9f),
        new(.5f, .92f), new(.46f, .925f), new(.38f, .985f), new(.33f, .99f), new(0, 1),
    ];

    private static readonly Vector2[] Tub = [new(.975f, .05f), new(.95f, -.4f), new(.88f, -.85f), new(.76f, -1), new(0, -1)];

    public override Part Build(Bodywork bodywork)
    {
        var roof = new RoofSpace(bodywork.Surface);
        Mesh Shell(Vector2[] half) =>
            Solids.Through(SpreadToEnds(Stations).Select(along => Section(half, along))).Move(0, roof.BedY, roof.BackZ);
        Vector2[] seam = [new(1.012f, -.05f), new(1.012f, .035f), new(0, .035f)];
        return new CrossBars(Finishes.Satin).Build(bodywork)
            .Add(bodywork.Surface.Design.Paint, Shell(Lid))
            .Add(Finishes.PianoBlack, Shell(Tub), Shell(seam));
    }

    /// <param name="along">0 at the tail and 1 at the nose.</param>
    private Vector3[] Section(Vector2[] half, float along)
    {
        // The tail rounds off quickly and the nose slowly. Neither quite closes, so that the end rings keep a direction.
        float tail = Pow(1.0001f - Pow(Clamp01(1 - along / .1f), 3), .33f);
        float nose = Sqrt(1.0001f - Pow(Clamp01((along - .45f) / .55f), 4));
        float width = HalfWidth * Lerp(.66f, 1, tail) * Lerp(.2f, 1, nose) * Lerp(.93f, 1, Fade(-.2f, .5f, along));
        float seamY = Height * Lerp(.5f, .2f, Fade(-.5f, 1.1f, along));
        float lid = (Height * (1 - 1.15f * Square(along - .33f)) - seamY) * tail * nose;
        float tub = seamY * tail * nose;
        Vector3 Place(Vector2 point) => new(point.X * width, seamY + point.Y * (point.Y > 0 ? lid : tub), along * Length);
        Vector3[] left = [Place(half[0]), .. half.Select(Place)];
        return [.. left, .. left.Reverse().Skip(1).Select(point => point with { X = -point.X })];
    }
}
