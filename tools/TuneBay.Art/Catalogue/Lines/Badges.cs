/*
 * Offers a car its factory badge, three cast emblems common to the cars, and a plaque with its own
 * word.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Parts.Badges;

namespace TuneBay.Art.Catalogue.Lines;

internal static class Badges
{
    public static Product[] For(Design design)
    {
        // The word gives both the plaque's letters and its product name, so Meridan's V12 is
        // listed as "V12 plaque".
        var (factory, word) = design.Name switch
        {
            "Brisa" => ("Hexagon badge", "TURBO"),
            "Meridan" => ("Round badge", "V12"),
            _ => ("Octagon badge", "TRAIL"),
        };
        return
        [
            new(factory),
            new("Winged diamond", new CastBadge(BadgeStyles.Wings())),
            new("Gold crest", new CastBadge(BadgeStyles.Crest())),
            new("Lightning ring", new CastBadge(BadgeStyles.Lightning())),
            new($"{word} plaque", new CastBadge(BadgeStyles.Lettering(word))),
        ];
    }
}
