using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Parts.Aerials;

namespace TuneBay.Art.Catalogue.Lines;

internal static class Aerials
{
    public static Product[] For(Design design) =>
    [
        new("Shark fin"),
        new("Stubby", new StubbyAerial(Finishes.Metal(design.Wheels.CaliperColour))),
        new("Raked whip", new WhipAerial(.48f, Finishes.Matte(design.Wheels.CaliperColour))),
        new("Spring whip", new SpringAerial(.56f, Finishes.Matte(design.Wheels.CaliperColour))),
        new("Twin fins", new TwinFins(Finishes.PianoBlack)),
    ];
}
