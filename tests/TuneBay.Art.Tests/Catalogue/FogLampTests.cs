using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Parts;
using TuneBay.Art.Catalogue.Lines;

namespace TuneBay.Art.Tests.Catalogue;

public sealed class FogLampTests
{
    [Fact]
    public void Every_fog_lamp_has_just_one_primitive_that_can_take_its_picture()
    {
        var lamps =
            from design in CarBuilder.Designs
            let chart = Chart.OfEnd(new BodySurface(design), End.Front)
            from product in FogLamps.For(design)
            let pair = (FogLampPair?)product.Part ?? design.Equipment.FogLamps
            select new Panel().Decorate(chart, pair.Details).LeftHalf();

        Assert.All(lamps, lamp => Assert.Single(lamp.Primitives, primitive => primitive.Material.ColourPicture is not null));
    }
}
