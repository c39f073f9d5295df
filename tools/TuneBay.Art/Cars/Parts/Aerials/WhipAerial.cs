using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Aerials;

/// <summary>A long, tapering mast, raked well back.</summary>
internal sealed record WhipAerial(float Length) : Accessory
{
    private const float Rake = .66f;

    /// <summary>Any thinner, and it would fall between pixels.</summary>
    private const float TipRadius = .0042f;

    public override Part Build(Bodywork bodywork)
    {
        var whip = Shapes.Lathe(8, (.011f, .04f), (.0095f, .12f), (.006f, .15f), (TipRadius, Length));
        var bead = Shapes.Lathe(8, (0, -.008f), (.007f, 0), (.007f, .014f), (0, .02f)).Move(0, 0, Length);
        var mast = new Part()
            .Add(Finishes.Plastic, whip, bead)
            .Add(Finishes.Chrome, Shapes.Lathe(12, (.014f, 0), (.014f, .046f), (.009f, .054f)));
        return AerialBase.Raise(mast, AerialBase.Place(bodywork.Surface), Rake);
    }
}
