/*
 * Builds a design's back bumpers by measuring its tail once and passing that space to each style
 * in Tails.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Parts.Bumpers;

namespace TuneBay.Art.Catalogue.Lines;

internal static class BackBumpers
{
    public static Product[] For(Design design)
    {
        var tail = TailSpace.Of(design);
        var pocket = new Recess(tail.Seat, .012f, Finishes.Plastic) { Bevel = .005f };
        // The pocket and the plate are added after the style's own details, so each bumper built
        // here keeps its number plate.
        Product Offer(string name, Detail[] details) => new(name, new Bumper(End.Back, [.. details, pocket, .. tail.Plate]));
        var race = Offer("Race diffuser", Tails.Race(tail));
        var smooth = Offer("Smooth skirt", Tails.Smooth(tail));
        var rally = Offer("Rally flaps", Tails.Rally(tail));
        // Rally is built for each design, but Meridan's list leaves it out.
        return design.Name switch
        {
            "Brisa" => [new("Quad pipes"), race, smooth, rally],
            "Meridan" => [new("Twin outlets"), race, smooth, Offer("Chrome classic", Tails.Classic(tail))],
            _ => [new("Trail bumper"), race, smooth, Offer("Step and tow bar", Tails.Towing(tail)), rally],
        };
    }
}
