/*
 * Picks a design's mirrors from two lists, one for Torvik and one for any other name.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Parts.Mirrors;

namespace TuneBay.Art.Catalogue.Lines;

internal static class Mirrors
{
    /// <summary>
    /// The same kinds of part are used in both, but sized apart: Torvik's touring mirror reaches
    /// .09 against .06. Their order differs too, so the winged mirrors are fifth for Torvik and
    /// second elsewhere.
    /// </summary>
    public static Product[] For(Design design) => design.Name switch
    {
        "Torvik" =>
        [
            new("Square mirrors"),
            new("Towing mirrors", new TouringMirror(new(.075f, .115f, .075f), Reach: .09f)),
            new("Round chrome", new BulletMirror(Radius: .078f, Length: .07f)),
            new("Camera pods", new CameraMirror()),
            new("Winged mirrors", new WingedMirror()),
        ],
        _ =>
        [
            new("Oval mirrors"),
            new("Winged mirrors", new WingedMirror()),
            new("Chrome bullets", new BulletMirror(Radius: .056f, Length: .15f)),
            new("Camera pods", new CameraMirror()),
            new("Touring mirrors", new TouringMirror(new(.09f, .075f, .075f), Reach: .06f)),
        ],
    };
}
