/*
 * Lofts one half of a fin along the roof, from a point at the front to a closed back, and mirrors
 * it in x for the other half.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Aerials;

/// <summary>An aerial in a fin at the back of the roof.</summary>
internal sealed record FinAerial(float Length, float Height, Finish Finish) : Accessory
{
    private static readonly Vector2[] Section = [new(0, 1), new(.25f, .85f), new(.5f, .3f), new(1, 0)];

    public override Part Build(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        float backZ = body.Design.RearHeader.X + .22f;
        return new Part().Add(Finish, Shapes.Loft(10, share =>
        {
            // The sine crowds the sections towards the back, where closing changes fastest.
            float along = Sin(share * PI / 2);
            var foot = body.OnTop(0, backZ + Length * (1 - along)).Position - Vector3.UnitY * .002f;
            // Still about .96 at along = .9, then 0 at 1, which shuts the back. Max keeps rounding
            // from handing Sqrt a negative number.
            float closing = Sqrt(Max(0, 1 - Pow(along, 24)));
            float width = .03f * Sqrt(along) * closing;
            float height = Height * along * closing;
            return [.. Section.Select(point => foot + new Vector3(point.X * width, point.Y * height, 0))];
        })).WithMirrorImage();
    }
}
