using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Parts;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Content;

/// <summary>
/// A lamp that is downloaded for one car: either a model of its own, drawn in that car's lamp opening, or only a picture for the
/// housing of the car's own lamp. A model's housing wears the same picture, so the game may swap one for the other.
/// </summary>
internal sealed record LampDesign(string Code, string Name, Func<Vector2, Vector3> Pattern, Lamps? Model = null);

/// <summary>The lamps on offer for each car, front and back. Places inside a lamp are shares of its opening.</summary>
internal static class LampRange
{
    private const float Crest = -.006f;
    private const float Root = -Lamps.Depth;

    /// <param name="first">The code of the first; the others follow it.</param>
    public static LampDesign[] Front(Design design, int first)
    {
        var opening = design.Layout.Headlamp;
        float width = opening.High.X - opening.Low.X;
        float projector = Min(Height(opening) * .2f, width * .075f);
        var box = new Vector2(projector * .85f, projector * .65f);
        return
        [
            Original(first, End.Front),
            new($"{first + 1}", "Chrome reflector", LampPatterns.ChromeReflector),
            new($"{first + 2}", "Smoked", LampPatterns.SmokedFront),
            Modelled($"{first + 3}", "Triple projector", LampPatterns.Faceted, End.Front, [
                new Bar(Along(opening, .08f, .9f, .84f), .008f, Crest, Root, WhiteLight),
                new Bar(Along(opening, .1f, .88f, .16f), .009f, Crest - .002f, Root, Gunmetal),
                .. Spread(.32f, .68f, 2).Select(across => new Projector(At(opening, across, .48f), new(projector), Crest - .002f)),
                new Bar(Along(opening, .8f, .93f, .6f), .008f, Crest - .004f, Root, AmberLight),
            ]),
            Modelled($"{first + 4}", "Light blade", LampPatterns.DeepBlue, End.Front, [
                new Bar(Along(opening, .06f, .94f, .3f), .011f, Crest, Root, WhiteLight),
                new Bar(Along(opening, .12f, .92f, .58f), .006f, Crest - .002f, Root, Chrome),
                .. ((float[])[.48f, .68f]).Select(across => new Projector(At(opening, across, .72f), box, Crest - .002f) { Squareness = 4 }),
            ]),
        ];
    }

    public static LampDesign[] Back(Design design, int first)
    {
        var opening = design.Layout.TailLamp;
        float width = opening.High.X - opening.Low.X;
        Bar RingAt(float across) =>
            new(Ring(At(opening, across, .5f), Min(Tall(opening, across) * .3f, width * .12f)), .009f, Crest, Root, RedLight);
        return
        [
            Original(first, End.Back),
            new($"{first + 1}", "Chrome reflector", LampPatterns.ChromeReflector),
            new($"{first + 2}", "Crystal", LampPatterns.Crystal),
            Modelled($"{first + 3}", "Light bar", LampPatterns.DarkTail, End.Back, [
                new Bar(Along(opening, .04f, .96f, .48f), .011f, Crest, Root, RedLight),
                new Bar(Along(opening, .1f, .9f, .8f), .006f, Crest - .002f, Root, RedLight),
                new Bar(Along(opening, .14f, .34f, .2f), .012f, Crest - .004f, Root, Glow(new(.5f))),
            ]),
            Modelled($"{first + 4}", "Twin rings", LampPatterns.RedHoneycomb, End.Back, [
                .. Roomiest(opening).Select(RingAt),
                new Bar(Along(opening, .1f, .9f, .88f), .006f, Crest - .002f, Root, Chrome),
            ]),
        ];
    }

    /// <summary>
    /// The factory's own look, first because the game puts the first picture on the factory lamp of a car that has no lamp chosen,
    /// and so that a lamp that was tried can be taken back.
    /// </summary>
    private static LampDesign Original(int code, End end) => new($"{code}", "Original", Lamps.Fluted(end));

    /// <summary>A lamp of its own, whose housing wears the picture that is also served for it.</summary>
    private static LampDesign Modelled(string code, string name, Func<Vector2, Vector3> pattern, End end, Detail[] details) =>
        new(code, name, pattern, new Lamps(end, details) { Pattern = pattern });

    /// <summary>The opening's height where it is lowest, away from its pointed ends.</summary>
    private static float Height(Outline opening) =>
        Spread(.25f, .75f, 4).Min(across => Tall(opening, across));

    /// <summary>Two places across the opening, well apart, where it is tallest: a lamp may be a slim strip or an L.</summary>
    private static float[] Roomiest(Outline opening)
    {
        var places = Spread(.2f, .8f, 12).OrderByDescending(across => Tall(opening, across)).ToList();
        float first = places[0];
        return [.. new[] { first, places.First(across => Abs(across - first) >= .28f) }.Order()];
    }

    private static float Tall(Outline opening, float across)
    {
        var (bottom, top) = opening.Column(Lerp(opening.Low.X, opening.High.X, across));
        return top - bottom;
    }

    /// <param name="up">From the bottom of the opening at that place to its top.</param>
    private static Vector2 At(Outline opening, float across, float up)
    {
        float x = Lerp(opening.Low.X, opening.High.X, across);
        var (bottom, top) = opening.Column(x);
        return new(x, Lerp(bottom, top, up));
    }

    /// <summary>A line across the opening that keeps to the same share of its height, and so follows its shape.</summary>
    private static Stroke Along(Outline opening, float from, float to, float up) =>
        new(.02f, [.. Spread(from, to, 5).Select(across => new Corner(At(opening, across, up)))]);

    private static Stroke Ring(Vector2 centre, float radius) => Stroke.Arc(centre, new(radius), 0, 360);
}
