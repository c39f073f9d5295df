/*
 * Takes points from WingDeck, sets the two blade noses over the middle of the deck, and draws
 * cheeks and vanes to join them to it. The cheek is sheared before it is mirrored, so that both
 * sides lean outwards.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Wings;

/// <summary>Two blades, one above the other, between tall cheeks and steadied by vanes.</summary>
internal sealed record RallyWing(float Height) : Accessory
{
    private const float VaneX = .19f;
    private const float CheekSplay = .12f;

    private static readonly Aerofoil Upper = new(.22f, .12f, .045f, .22f);
    private static readonly Aerofoil Lower = new(.23f, .1f, .02f, .08f);

    public override Part Build(Bodywork bodywork)
    {
        var paint = bodywork.Surface.Design.Paint;
        var deck = new WingDeck(bodywork.Surface);
        float x = deck.HalfWidth - .015f;
        var crown = deck.At(0, .12f);
        var toe = deck.At(x, .26f);
        var heel = deck.At(x, .015f);
        var lower = crown + new Vector3(0, .035f, deck.IsBoot ? .07f : -.03f);
        // The .035 already in the lower nose is taken off again, so Height is measured from the
        // deck to the upper nose.
        var upper = lower + new Vector3(0, Height - .035f, -.06f);
        var outline = Stroke.Loop(
            .025f,
            (toe.Z + .02, toe.Y - .012, .002),
            (lower.Z + .05, lower.Y + .03, .08),
            (upper.Z + .02, upper.Y + .035),
            (upper.Z - .26, upper.Y + .075),
            (lower.Z - .25, lower.Y - .03),
            (heel.Z, heel.Y - .025, .002));
        var splay = Matrix4x4.Identity with { M21 = CheekSplay, M41 = -CheekSplay * toe.Y };
        var cheek = Solids.Upright(x, .022f, outline).Transform(splay);
        // Repeats the shear of the cheek for a height just above the nose, so that a higher blade
        // is wider: .2 more height adds .024 to each side. Keep it in step with the matrix.
        float HalfSpan(Vector3 nose) => x + CheekSplay * (nose.Y + .015f - toe.Y);

        // Both feet of the vane are sunk .008 into the deck, so that no gap shows under them.
        var root = deck.At(VaneX, .15f) - Vector3.UnitY * .008f;
        var back = deck.At(VaneX, .04f) - Vector3.UnitY * .008f;
        var vane = Solids.Upright(VaneX, .01f, Stroke.Loop(
            .002f, (root.Z, root.Y), (upper.Z - .03, upper.Y), (upper.Z - .18, upper.Y + .032), (lower.Z - .18, lower.Y + .008), (back.Z, back.Y)));
        return new Part()
            .Add(paint, cheek.WithMirrorImage(), Lower.Blade(lower, HalfSpan(lower), 0, 0))
            .Add(Finishes.Carbon, vane.WithMirrorImage(), Upper.Blade(upper, HalfSpan(upper), 0, 0));
    }
}
