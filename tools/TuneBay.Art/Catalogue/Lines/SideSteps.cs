using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Parts.Sills;

namespace TuneBay.Art.Catalogue.Lines;

internal static class SideSteps
{
    public static Product[] For(Design design) => design.Name switch
    {
        "Torvik" =>
        [
            new("Plain sills"),
            new("Running boards", new RunningBoards(.1f)),
            new("Rock sliders", new RockSliders(.085f, Finishes.Matte(design.Wheels.CaliperColour))),
            new("Street skirts", new SideSkirts()),
            new("Side pipes", new SidePipes()),
        ],
        _ =>
        [
            new("Plain sills"),
            new("Sport skirts", new SideSkirts()),
            new("Race blades", new SillBlades(Finishes.Matte(design.Wheels.CaliperColour))),
            new("Side pipes", new SidePipes()),
            new("Alloy steps", new RunningBoards(.05f)),
        ],
    };
}
