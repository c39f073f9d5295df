using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.RoofRacks;

/// <summary>Flush strips that cover the mountings where roof rails have been taken off.</summary>
internal sealed record BlankingStrips : Accessory
{
    public override Part Build(Bodywork bodywork)
    {
        var roof = new RoofSpace(bodywork.Surface);
        var strip = Solids.Through(Spread(roof.RailFrontZ, roof.BackZ, 16).Select(roof.Edge).Select(place =>
            Shapes.Ring(place.Position, Vector3.Cross(place.Normal, Vector3.UnitZ) * .014f, place.Normal * .005f, 8, 4)));
        return new Part().Add(Finishes.Trim, strip).WithMirrorImage();
    }
}
