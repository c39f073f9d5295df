/*
 * Stacks turned pieces along +Z, the shaft first, and lets AerialMount lean the finished mast back
 * and set it on the roof.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Aerials;

/// <summary>A short, thick mast with ribs and an anodised collar.</summary>
internal sealed record StubbyAerial(Finish Collar) : Accessory
{
    private const float Rake = .5f;

    public override Part Build(Bodywork bodywork)
    {
        // The rib's edges, at radius .011, lie just inside the shaft wherever a rib is placed, so
        // no gap shows. Ribs sit at .068, .08, .092 and .104, between the lower collar and the
        // cap.
        var rib = Shapes.Lathe(12, (.011f, -.005f), (.0155f, 0), (.011f, .005f));
        var mast = new Part()
            .Add(Finishes.Plastic, Shapes.Lathe(12, (.014f, 0), (.011f, .13f)))
            .Add(Finishes.Plastic, Spread(.068f, .104f, 3).Select(z => rib.Move(0, 0, z)))
            .Add(Collar, Shapes.Lathe(12, (.018f, 0), (.018f, .048f), (.012f, .056f)))
            .Add(Collar, Shapes.Lathe(12, (.01f, .116f), (.014f, .12f), (.013f, .14f), (.007f, .152f), (0, .154f)));
        return AerialMount.Raise(mast, AerialMount.Place(bodywork.Surface), Rake);
    }
}
