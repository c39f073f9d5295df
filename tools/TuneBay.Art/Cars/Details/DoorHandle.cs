/*
 * Sinks a hollow into the door through Recess, then lofts a grip that bridges it and stands it on
 * the skin at Centre.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A pull bar across a finger hollow.</summary>
internal sealed record DoorHandle(Vector2 Centre, Finish Door, Finish Grip) : Detail
{
    public override void Apply(Panel panel, Chart chart)
    {
        var hollow = Outline.Box(Centre.X - .055, Centre.Y - .032, Centre.X + .055, Centre.Y + .024, rounding: .03f);
        new Recess(hollow, .012f, Door) { Bevel = .014f }.Apply(panel, chart);
        var grip = Shapes.Loft(10, share =>
        {
            // The cosine runs from -1 to 1 and crowds the rings towards the ends, where the shape
            // changes fastest.
            float along = -Cos(share * PI);
            // Nearly full width until close to the tips, then zero; Max keeps rounding from giving
            // Pow a negative base, which would yield NaN.
            float girth = Pow(Max(0, 1 - Square(Square(along))), .3f);
            float relief = .024f * (1 - Pow(Abs(along), 5));
            return [.. Spread(0, Tau, 6).Select(angle =>
                new Vector3(Centre.X + along * .105f, Centre.Y + .014f * girth * Cos(angle), relief + .009f * girth * Sin(angle)))];
        });

        // The grip stays straight whatever creases run behind it.
        var place = chart.Skin(Centre);
        var level = place with { Normal = Unit(place.Normal with { Y = place.Normal.Y / 2 }) };
        panel.Fittings.Add(Grip, grip.Move(-Centre.X, -Centre.Y, 0).StandOn(level));
    }
}
