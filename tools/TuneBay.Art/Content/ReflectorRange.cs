using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Parts;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Content;

/// <summary>A back-bumper light that is downloaded for one car. Its materials have no pictures, so none of it is swapped.</summary>
internal sealed record ReflectorDesign(string Code, string Name, Ornament Model);

/// <summary>
/// The back-bumper lights on offer for each car. Each stands where the car's own reflector does, on the blank's chart, and so suits
/// every back bumper as that one does.
/// </summary>
internal static class ReflectorRange
{
    public static ReflectorDesign[] For(Design design, int first)
    {
        var seat = design.Equipment.Reflectors.Details.OfType<Bar>().First();

        // Whatever the factory's stands out of, these stand out of too.
        float face = design.Equipment.Reflectors.Details.OfType<Bar>().Max(bar => bar.Crest);
        float plate = face - .004f;
        float lens = face + .002f;
        var (start, end) = (seat.Path.Points[0], seat.Path.Points[^1]);
        float length = Vector2.Distance(start, end);
        var along = Vector2.Normalize(end - start);
        Vector2 At(float share) => Vector2.Lerp(start, end, share);
        var chevrons = Spread(.22f, .78f, 3).Select(share => new Bar(Chevron(At(share), along, .01f), .007f, lens + .002f, plate, Reflector));
        return
        [
            new($"{first}", "LED strip", new(
                End.Back,
                new Bar(seat.Path, .03f, plate, -.04f, Plastic),
                new Bar(Stroke.Between(At(.03f), At(.97f)), .008f, lens, plate, RedLight))),
            new($"{first + 1}", "Twin rounds", new(
                End.Back,
                [
                    new Bar(Stroke.Between(At(.12f), At(.88f)), .05f, plate, -.04f, Plastic),
                    .. ((float[])[.25f, .75f]).SelectMany(share => Round(At(share), Min(.02f, length / 8), lens, plate)),
                ])),
            new($"{first + 2}", "Chevrons", new(End.Back, [new Bar(seat.Path, .04f, plate, -.04f, PianoBlack), .. chevrons])),
        ];
    }

    /// <summary>A round red reflector in a bright ring.</summary>
    private static Bar[] Round(Vector2 centre, float radius, float lens, float plate) =>
    [
        new(Stroke.Arc(centre, new(radius * .55f), 0, 360), radius * 1.1f, lens, plate, Reflector),
        new(Stroke.Arc(centre, new(radius * 1.12f), 0, 360), radius * .28f, lens + .002f, plate, Chrome),
    ];

    /// <summary>A V pointing down, across the direction of the strip.</summary>
    private static Stroke Chevron(Vector2 tip, Vector2 along, float reach)
    {
        var up = new Vector2(-along.Y, along.X) * Sign(along.X);
        return new(.002f, new Corner(tip + (up - along) * reach), new Corner(tip), new Corner(tip + (up + along) * reach));
    }
}
