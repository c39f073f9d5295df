/*
 * Builds badge models in the units that CastBadge expects: facing +Z, centred on the origin and
 * about one unit high either way. Each method layers plaques or turned rings, with a backing as
 * deep as CastBadge.Depth and thinner figures in front. CastBadge later scales the whole model
 * evenly and stands it on the nose, so every number here is relative to the emblem's size and not
 * to the car.
 */
using TuneBay.Art.Cars.Details;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Cars.Parts.Badges;

/// <summary>Models for a <see cref="CastBadge"/>. Each has a dark ground, to read against bright bars as well as dark ones.</summary>
internal static class BadgeStyles
{
    private const int RoundSides = 28;

    private static readonly Finish Gold = Matte(new(.78f, .5f, .13f));
    private static readonly Finish DeepBlue = Matte(new(.01f, .05f, .3f));

    public static Part Wings()
    {
        const float Pitch = .3f;
        // Rows run downwards: row 0 has its top at .4 and its tip at 2.35, row 2 at -.2 and 1.45.
        // The tips draw in to stay on the slanting ground. A feather is .22 high at its root
        // against a pitch of .3, which leaves .08 of dark between rows. The roots at x = .2 are
        // covered by the chrome diamond.
        Mesh Feather(int row)
        {
            float top = .4f - row * Pitch;
            float tip = 2.35f - row * .45f;
            Vector2[] figure = [new(.2f, top - .22f), new(tip - .25f, top - .12f), new(tip, top + .12f), new(.2f, top)];
            return Plaques.Slab(figure, .1f, .05f).Move(0, 0, .08f);
        }

        // Only the right half is drawn. It starts at x = 0, so that its mirror image meets it
        // without a gap.
        var ground = Ground([new(0, -.7f), new(1.4f, -.52f), new(2.75f, .7f), new(0, .58f)]);
        return new Part()
            .Add(Plastic, ground.WithMirrorImage())
            .Add(Gold, Mesh.Join(Enumerable.Range(0, 3).Select(Feather)).WithMirrorImage())
            .Add(Chrome, Plaques.Slab(Diamond(.72f, .95f), CastBadge.Depth, .06f).Move(0, 0, .16f))
            .Add(RaceRed, Plaques.Peak(Diamond(.54f, .72f), .2f).Move(0, 0, .165f));
    }

    public static Part Crest()
    {
        Vector2[] half = [new(.42f, .95f), new(.88f, .98f), new(.9f, .1f), new(.76f, -.4f), new(.45f, -.82f)];
        // Goes down the right side and back up the left. Without the Reverse the outline would
        // cross itself. The blue field is this same shield at .82 of its size, so a gold rim is
        // left all round.
        Vector2[] shield = [new(0, 1.12f), .. half, new(0, -1.15f), .. half.Reverse().Select(point => point with { X = -point.X })];
        return new Part()
            .Add(Gold, Plaques.Slab(shield, CastBadge.Depth, .07f), Plaques.Peak(Star(tip: .62f, notch: .26f), .2f).Move(0, .08f, .04f))
            .Add(DeepBlue, Plaques.Slab([.. shield.Select(point => point * .82f)], .05f, .02f).Move(0, .01f, .035f));
    }

    public static Part Lightning()
    {
        // The second three points are the first three negated, so the bolt looks the same after
        // half a turn. Its ends reach about 1.27 from the middle, beyond the ring, and it is moved
        // forward to pass over the rim's crest at .1.
        Vector2[] bolt = [new(.42f, 1.2f), new(-.58f, -.18f), new(-.12f, -.18f), new(-.42f, -1.2f), new(.58f, .18f), new(.12f, .18f)];
        return new Part()
            .Add(Satin, Shapes.Lathe(RoundSides, (1, -CastBadge.Depth), (1, .02f), (.94f, .1f), (.86f, .1f), (.8f, 0)))
            .Add(Plastic, Shapes.Lathe(RoundSides, (.8f, 0), (0, 0)))
            .Add(SignalYellow, Plaques.Slab(bolt, .2f, .04f).Move(0, 0, .18f));
    }

    public static Part Lettering(string word)
    {
        const float Span = 3.4f;
        const float Weight = .2f;
        // Short words keep a pitch of 1.1; longer ones are squeezed so that first and last letter
        // stay Span apart. Five letters give 3.4 / 4 = .85, and a half width of 2.275. A single
        // letter divides by zero, which in floats is infinity, and Min then picks 1.1. The word
        // must not be empty.
        float pitch = Min(1.1f, Span / (word.Length - 1));
        float half = pitch * word.Length / 2 + .15f;
        float narrowing = pitch * .68f;
        Mesh Cast((Vector2 From, Vector2 To) stroke)
        {
            // Narrows the stroke's ends before it gets its thickness, so that upright strokes keep
            // their full Weight however tight the pitch is.
            var (from, to) = (stroke.From with { X = stroke.From.X * narrowing }, stroke.To with { X = stroke.To.X * narrowing });
            return Bar.Flat(Stroke.OfLetter(from, to, Weight), Weight, .08f, root: 0, Stroke.Undivided);
        }

        // Three nested panels, each further forward than the last: the red one shows as a thin
        // line round the black field. The spacing given to Write is divided by narrowing because
        // Cast multiplies x by it again.
        return new Part()
            .Add(Plastic, Ground(Slanted(half + .13f, .8f)).Move(0, 0, -.06f), Plaques.Slab(Slanted(half, .66f), .05f, .02f))
            .Add(RaceRed, Plaques.Slab(Slanted(half + .1f, .76f), .05f, .02f).Move(0, 0, -.03f))
            .Add(Satin, Alphabet.Write(word, 1, pitch / narrowing).Select(Cast).Select(letter => letter.Scale(1, .8f, 1)));
    }

    private static Mesh Ground(Vector2[] figure) => Plaques.Slab(figure, CastBadge.Depth, .03f);

    /// <summary>
    /// Takes half sizes. The lean grows with the height, so panels of different heights have
    /// parallel ends and their borders stay even.
    /// </summary>
    private static Vector2[] Slanted(float width, float height)
    {
        float lean = height / 5;
        return [new(-width - lean, -height), new(width - lean, -height), new(width + lean, height), new(lean - width, height)];
    }

    private static Vector2[] Star(float tip, float notch)
    {
        const int Points = 5;
        // Eleven angles from 0 to Tau, less the last, which would repeat the first. Sine before
        // cosine puts corner 0 at the top, and even corners are tips.
        var directions = Spread(0, Tau, 2 * Points).SkipLast(1).Select(angle => new Vector2(Sin(angle), Cos(angle)));
        return [.. directions.Select((direction, corner) => direction * (corner % 2 == 0 ? tip : notch))];
    }

    private static Vector2[] Diamond(float width, float height) => [new(width, 0), new(0, height), new(-width, 0), new(0, -height)];
}
