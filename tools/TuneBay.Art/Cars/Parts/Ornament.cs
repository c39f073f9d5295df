using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Details;

namespace TuneBay.Art.Cars.Parts;

/// <summary>Details that stand on an end without cutting into it, and so suit any bumper or grille: badges, fog lamps, reflectors.</summary>
internal sealed record Ornament(End End, params Detail[] Details) : Accessory
{
    public override Part Build(Bodywork bodywork) => new Panel().Decorate(bodywork.ChartOf(End), Details).BothHalves();
}
