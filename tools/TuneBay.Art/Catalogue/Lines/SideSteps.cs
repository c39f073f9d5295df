/*
 * Picks a design's sill parts from two lists, one for Torvik and one for any other name.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Parts.SideSteps;

namespace TuneBay.Art.Catalogue.Lines;

internal static class SideSteps
{
    /// <summary>
    /// Names differ where parts do not: running boards with a reach of .1 are Torvik's, and with
    /// .05 they are sold elsewhere as alloy steps.
    /// </summary>
    public static Product[] For(Design design) => design.Name switch
    {
        "Torvik" =>
        [
            new("Plain sills"),
            new("Running boards", new RunningBoards(Reach: .1f)),
            new("Rock sliders", new RockSliders(Drop: .085f, design.Accent)),
            new("Street skirts", new SideSkirts()),
            new("Side pipes", new SidePipes()),
        ],
        _ =>
        [
            new("Plain sills"),
            new("Sport skirts", new SideSkirts()),
            new("Race blades", new SillBlades(design.Accent)),
            new("Side pipes", new SidePipes()),
            new("Alloy steps", new RunningBoards(Reach: .05f)),
        ],
    };
}
