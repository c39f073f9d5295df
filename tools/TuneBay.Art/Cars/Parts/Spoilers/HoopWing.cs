using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Spoilers;

/// <summary>A wing in body colour whose ends curl down to become its legs, with a brake light in its trailing edge.</summary>
/// <param name="Sweep">How far the middle of the wing is behind its feet.</param>
internal sealed record HoopWing(float Height, float Sweep) : Accessory
{
    private const int Steps = 48;
    private const float Squareness = 6;

    private static readonly Aerofoil Section = new(.21f, .17f, .02f, .14f);

    public override Part Build(Bodywork bodywork)
    {
        var deck = new DeckSpace(bodywork.Surface);
        var foot = deck.At(deck.HalfWidth - .03f, .29f) - Vector3.UnitY * .07f;
        float rise = deck.At(0, .12f).Y + Height - foot.Y;
        Vector3 Nose(float angle)
        {
            var unit = Squircle(angle, Squareness);
            return new(foot.X * unit.X, foot.Y + rise * unit.Y, foot.Z - Sweep * (.8f * unit.Y + .2f * (1 - Square(unit.X))));
        }

        var hoop = Solids.Through(Spread(0, PI, Steps).Select(angle =>
        {
            var along = Nose(angle + .01f) - Nose(angle - .01f);
            var outwards = Unit(new(along.Y, -along.X, 0));
            return (Section with { Pitch = Section.Pitch * outwards.Y }).Ring(Nose(angle), outwards);
        }));
        var toTail = new Vector3(0, Section.Pitch * Section.Chord - .004f, .005f - Section.Chord);
        var brakeLight = Solids.Rod(.007f, 6, [.. Spread(-.26f, .26f, 4).Select(angle => Nose(PI / 2 + angle) + toTail)]);
        return new Part().Add(bodywork.Surface.Design.Paint, hoop).Add(Finishes.RedLight, brakeLight);
    }
}
