using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Spoilers;

/// <summary>Sweeps the deck up into a tall lip in body colour, with a black edge and a notch in the middle.</summary>
/// <param name="Overhang">How far the lip reaches behind the deck.</param>
internal sealed record Ducktail(float Height, float Overhang) : Accessory
{
    private const int Steps = 44;
    private const float RampLength = .17f;
    private const float LipThickness = .012f;

    public override Part Build(Bodywork bodywork)
    {
        var deck = new DeckSpace(bodywork.Surface);
        float halfWidth = deck.HalfWidth - (deck.IsBoot ? .045f : 0);

        // Sections crowd towards the ends, where the lip falls away quickly.
        var stations = Spread(-1, 1, Steps).Select(share => Lerp(share, Sin(share * PI / 2), .7f));
        var sections = stations.Select(across => Section(deck, across * halfWidth, Notch(across), RunOut(across))).ToArray();
        var edging = Solids.Rod(LipThickness * .8f, 6, [.. sections[2..^2].Select(section => section.Lip)]);
        return new Part()
            .Add(bodywork.Surface.Design.Paint, Solids.Through(sections.Select(section => section.Ring)))
            .Add(Finishes.Rubber, edging);
    }

    /// <summary>The share of its height that the lip has, for -1 to 1 across the car.</summary>
    private static float Notch(float across) => Lerp(.72f, 1, Fade(.2f, .42f, Abs(across)));

    private static float RunOut(float across) => Sqrt(1.001f - Pow(Abs(across), 9));

    /// <param name="size">Falls to nothing at the ends, where the lip runs out into the body.</param>
    private (Vector3[] Ring, Vector3 Lip) Section(DeckSpace deck, float x, float notch, float size)
    {
        var edge = deck.Edge(x) + Vector3.UnitZ * .002f;
        var crown = deck.At(x, .05f);
        var toe = deck.At(x, Lerp(.09f, RampLength, size));
        var tip = crown + new Vector3(0, Height * notch, -.05f - Overhang) * size;
        var lip = tip - new Vector3(0, LipThickness, .003f) * size;
        var knee = Vector3.Lerp(toe, crown, .9f) with { Y = Max(toe.Y, crown.Y) + .006f * size };
        var nose = toe + Vector3.UnitY * .003f * size;
        var ramp = Spread(0, 1, 6).Select(share => Bends.Bezier(nose, knee, tip, share));
        var hollow = Vector3.Lerp(lip, edge, .5f) + Vector3.UnitZ * .008f * size;
        Vector3[] buried = [edge + new Vector3(0, -.002f, .02f), toe - Vector3.UnitY * .01f];
        return ([nose, .. ramp, tip, lip, lip, hollow, edge, edge, .. buried], Vector3.Lerp(tip, lip, .5f));
    }
}
