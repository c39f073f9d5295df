using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Spoilers;

/// <summary>A racing wing between end plates, hung from above so that nothing disturbs its underside.</summary>
/// <param name="SetBack">How far the wing's nose is behind the front of its feet.</param>
internal sealed record SwanNeckWing(float HalfSpan, float Height, float SetBack) : Accessory
{
    private const float NeckX = .32f;
    private const float TipRise = .018f;

    private static readonly Aerofoil Section = new(.27f, .12f, .055f, .16f);

    public override Part Build(Bodywork bodywork)
    {
        var deck = new DeckSpace(bodywork.Surface);
        var toe = deck.At(NeckX, deck.IsBoot ? .27f : .2f);
        var heel = deck.At(NeckX, deck.IsBoot ? .14f : .08f);
        var nose = new Vector3(0, toe.Y + Height, toe.Z - SetBack);
        var plate = Stroke.Loop(.02f, (.035, .02), (-.01, -.07), (-.24, -.085), (-.32, -.01), (-.33, .09), (-.2, .08));
        var flash = Stroke.Loop(.002f, (-.02, -.045), (-.03, -.06), (-.235, -.072), (-.305, -.005), (-.312, .05), (-.22, -.045));
        var tip = nose + Vector3.UnitY * TipRise;
        var foot = Solids.Rod(.016f, 8, toe + Vector3.UnitZ * .008f, heel - Vector3.UnitZ * .008f).Move(0, -.004f, 0);
        var left = new Part()
            .Add(bodywork.Surface.Design.Paint, Solids.Upright(HalfSpan, .01f, plate).Move(tip))
            .Add(Finishes.Plastic, Solids.Upright(HalfSpan, .013f, flash).Move(tip))
            .Add(Finishes.Graphite, Neck(toe - nose, heel - nose).Move(nose), foot);
        return left.WithMirrorImage().Add(Finishes.Plastic, Section.Blade(nose, HalfSpan, TipRise));
    }

    /// <summary>Drawn about the wing's nose: up from the deck, round the front of the wing and down on to its back.</summary>
    private static Mesh Neck(Vector3 toe, Vector3 heel) => Solids.Upright(NeckX, .014f, Stroke.Loop(
        .012f,
        (toe.Z, toe.Y, .002),
        (.062, .022, .02),
        (.02, .058, .02),
        (-.08, .05),
        (-.175, .004, .002),
        (-.075, -.006, .002),
        (-.05, .024),
        (.008, .022),
        (.016, -.035),
        (heel.Z, heel.Y, .002)));
}
