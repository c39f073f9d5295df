using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Details;

namespace TuneBay.Art.Cars.Parts;

/// <summary>A badge or reflector. It stands on an end without cutting into it, and so suits any bumper or grille.</summary>
internal sealed record Ornament(End End, params Detail[] Details) : Accessory
{
    public override Part Build(Bodywork bodywork) => new Panel().Decorate(bodywork.ChartOf(End), Details).BothHalves();
}
