using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.RoofRacks;

/// <summary>A rail standing clear along each edge of the roof.</summary>
internal sealed record RoofRails(float Height, Finish Finish) : Accessory
{
    private const float HalfWidth = .018f;
    private const float HalfThickness = .013f;

    /// <summary>The share of its length in which each end climbs out of the roof.</summary>
    private const float RampShare = .09f;

    public override Part Build(Bodywork bodywork)
    {
        var roof = new RoofSpace(bodywork.Surface);
        Vector3 OnRoof(float along) => roof.Edge(Lerp(roof.RailFrontZ, roof.BackZ, along)).Position;
        var rail = Solids.Through(SpreadToEnds(24).Select(along =>
        {
            float rise = 1 - Square(1 - Clamp01(Min(along, 1 - along) / RampShare));
            var middle = OnRoof(along) + Vector3.UnitY * Lerp(-HalfThickness * 1.4f, Height, rise);
            return Shapes.Ring(middle, Vector3.UnitX * HalfWidth, Vector3.UnitY * HalfThickness, 8, 3);
        }));
        var post = Shapes.RoundedBox(new(HalfWidth * .7f, Height * .6f, .05f), .01f, 1).Move(OnRoof(.5f) + Vector3.UnitY * Height * .4f);
        return new Part().Add(Finish, rail, post).WithMirrorImage();
    }
}
