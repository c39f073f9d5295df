/*
 * Looks at the first piece of each fog lamp on every car and requires that exactly one primitive
 * has a colour picture and that it is the first.
 */
using static TuneBay.Art.Tests.BuiltCars;

namespace TuneBay.Art.Tests.Catalogue;

public sealed class FogLampTests
{
    [Fact]
    public void Every_fog_lamp_takes_its_picture_on_its_first_primitive_and_no_other()
    {
        var lamps = Ranges.Values.SelectMany(range => range.Articles).Where(article => article.Line.Kind == "FBumperLight");

        Assert.All(lamps.Select(lamp => lamp.Pieces[0].Model.Part!.Primitives), primitives =>
            Assert.Equal(primitives.First(), Assert.Single(primitives, primitive => primitive.Material.ColourPicture is not null)));
    }
}
