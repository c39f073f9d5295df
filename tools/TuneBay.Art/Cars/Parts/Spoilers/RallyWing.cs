/*
 * Places two blades by their nose points above the deck, then draws the cheeks and vanes around
 * those same points, so moving a nose moves its supports too. Cheek and louvres are built upright,
 * sheared outwards together and only then mirrored. The blades already span the whole car and stay
 * out of the mirroring.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Spoilers;

/// <summary>Two blades, one above the other, between tall louvred cheeks and steadied by vanes.</summary>
/// <param name="Gap">Between the blades.</param>
internal sealed record RallyWing(float Gap) : Accessory
{
    private const float VaneX = .19f;
    private const float CheekThickness = .022f;
    private const float CheekSplay = .12f;

    private static readonly Vector3 LouvrePitch = new(0, -.027f, .012f);
    private static readonly Aerofoil Upper = new(.22f, .12f, .045f, .22f);
    private static readonly Aerofoil Lower = new(.23f, .1f, .02f, .08f);

    public override Part Build(Bodywork bodywork)
    {
        var deck = new DeckSpace(bodywork.Surface);
        float x = deck.HalfWidth - (deck.IsBoot ? .06f : .025f);
        var toe = deck.At(x, deck.IsBoot ? .26f : .15f);
        var lower = deck.At(0, .12f) + new Vector3(0, .035f, deck.IsBoot ? .07f : -.03f);
        var upper = lower + new Vector3(0, Gap, -.06f);

        // A shear that leans the cheek outwards from its toe.
        var splay = Matrix4x4.Identity with { M21 = CheekSplay, M41 = -CheekSplay * toe.Y };
        var cheek = Cheek(toe, deck.At(x, .03f), lower, upper).Transform(splay);
        var slot = Shapes.RoundedBox(new(CheekThickness / 2 + .001f, .006f, .07f), .003f, 1).RotateX(.14f);
        var topSlot = slot.Move(x, upper.Y + .02f, upper.Z - .15f);
        var louvres = Mesh.Join(Enumerable.Range(0, 3).Select(row => topSlot.Move(LouvrePitch * row)));
        // The cheeks lean away with height, so each blade is given the half span that the shear
        // produces just above its own nose. If CheekSplay were applied in only one of the two
        // places, the tips would miss the cheeks.
        Mesh Blade(Aerofoil section, Vector3 nose) => section.Blade(nose, x + CheekSplay * (nose.Y + .015f - toe.Y), tipRise: 0);
        return new Part()
            .Add(bodywork.Surface.Design.Paint, cheek.WithMirrorImage(), Blade(Lower, lower))
            .Add(Finishes.Plastic, Mesh.Join(Vane(lower, upper), louvres.Transform(splay)).WithMirrorImage(), Blade(Upper, upper));
    }

    /// <summary>
    /// A side view, with Z first and Y second in each point. It reaches .26 behind both noses,
    /// beyond the chords of .22 and .23, so the blades end within it.
    /// </summary>
    private static Mesh Cheek(Vector3 toe, Vector3 heel, Vector3 lower, Vector3 upper) => Solids.Upright(toe.X, CheekThickness, Stroke.Loop(
        .03f,
        (toe.Z + .02, toe.Y - .012, .002),
        (lower.Z + .05, lower.Y + .03, .08),
        (upper.Z + .01, upper.Y + .035),
        (upper.Z - .26, upper.Y + .075),
        (lower.Z - .26, lower.Y - .015),
        (heel.Z - .02, heel.Y + .025),
        (heel.Z, heel.Y - .02, .002)));

    private static Mesh Vane(Vector3 lower, Vector3 upper) => Solids.Upright(VaneX, .012f, Stroke.Loop(
        .002f,
        (lower.Z - .04, lower.Y),
        (upper.Z - .05, upper.Y),
        (upper.Z - .17, upper.Y + .028),
        (lower.Z - .19, lower.Y + .012)));
}
