using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Aerials;

/// <summary>A long, tapering mast, raked well back. It is pale, to show against the dark of a garage.</summary>
internal sealed record WhipAerial(float Length, Finish Bead) : Accessory
{
    private const float Rake = .66f;

    /// <summary>Any thinner, and it would fall between pixels.</summary>
    private const float TipRadius = .0042f;

    public override Part Build(Bodywork bodywork)
    {
        var sleeve = Shapes.Lathe(8, (.011f, .04f), (.0095f, .12f), (.005f, .15f));
        var whip = Shapes.Lathe(8, (.006f, .13f), (TipRadius, Length));
        var bead = Shapes.Lathe(8, (0, -.008f), (.008f, 0), (.008f, .03f), (0, .036f)).Move(0, 0, Length);
        var mast = new Part()
            .Add(Finishes.Satin, whip)
            .Add(Bead, bead)
            .Add(Finishes.Plastic, sleeve)
            .Add(Finishes.Chrome, Shapes.Lathe(12, (.014f, 0), (.014f, .046f), (.009f, .054f)));
        return AerialMount.Raise(mast, AerialMount.Place(bodywork.Surface), Rake);
    }
}
