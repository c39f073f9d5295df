/*
 * Builds a design's front bumpers by measuring its nose once and passing that space to the styles
 * in RoadNoses and TrailNoses.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Parts.Bumpers;

namespace TuneBay.Art.Catalogue.Lines;

internal static class FrontBumpers
{
    public static Product[] For(Design design)
    {
        var nose = NoseSpace.Of(design);
        // The track and smooth styles go to each design, the mask only to Brisa and Meridan, so
        // the last list leaves it unused.
        var track = Offer("Track splitter", RoadNoses.Track(nose));
        var smooth = Offer("Smooth chin", RoadNoses.Smooth(nose));
        var mask = Offer("Wide mask", RoadNoses.Mask(nose));
        // The rally guard and the nudge bar come from the same builder, with the rail at .46 in
        // red or at .715 in stainless.
        return design.Name switch
        {
            "Brisa" =>
            [
                new("Sport bumper"),
                track,
                smooth,
                Offer("Rally guard", TrailNoses.Guard(nose, rail: .46f, Finishes.RaceRed)),
                mask,
            ],
            "Meridan" => [new("Touring bumper"), track, smooth, Offer("Chrome classic", RoadNoses.Classic(nose)), mask],
            _ =>
            [
                new("Trail bumper"),
                track,
                smooth,
                Offer("Nudge bar", TrailNoses.Guard(nose, rail: .715f, Finishes.Stainless)),
                Offer("Winch bull bar", TrailNoses.BullBar(nose)),
            ],
        };
    }

    private static Product Offer(string name, Detail[] details) => new(name, new Bumper(End.Front, details));
}
