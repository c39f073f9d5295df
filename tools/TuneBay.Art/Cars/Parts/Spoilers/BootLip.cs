/*
 * Lofts half of the lip from the centre line outwards, resting each section on the body's own
 * surface at the back edge that DeckSpace finds, and then mirrors it across the car.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Spoilers;

/// <summary>A small spoiler along the edge of the boot lid.</summary>
internal sealed record BootLip(float HalfWidth, float Height, Finish Finish) : Accessory
{
    public override Part Build(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        var deck = new DeckSpace(body);
        return new Part().Add(Finish, Shapes.Loft(14, share =>
        {
            float x = HalfWidth * Sin(share * PI / 2);
            // Near 1 over the middle and .02 at the end: half way out it is 1 - .5^6 * .98, about
            // .985.
            float size = 1 - Pow(x / HalfWidth, 6) * .98f;
            var edge = deck.Edge(x);
            var crown = body.OnTop(x, edge.Z + .025f).Position;
            var tip = crown + new Vector3(0, Height, -.04f) * size;
            var ramp = body.OnTop(x, edge.Z + .06f).Lift(Height * .25f * size).Position;
            return [edge + new Vector3(0, .005f, .006f), tip, tip, ramp, body.OnTop(x, edge.Z + .12f).Lift(-.002f).Position];
        })).WithMirrorImage();
    }
}
