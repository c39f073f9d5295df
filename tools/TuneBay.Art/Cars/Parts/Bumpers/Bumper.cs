using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Details;

namespace TuneBay.Art.Cars.Parts.Bumpers;

/// <summary>The car's blank bumper skin, worked with intakes, valances, pipes and a plate.</summary>
internal sealed record Bumper(End End, params Detail[] Details) : Accessory
{
    public override Part Build(Bodywork bodywork) => bodywork.BlankBumper(End).Decorate(bodywork.ChartOf(End), Details).BothHalves();
}
