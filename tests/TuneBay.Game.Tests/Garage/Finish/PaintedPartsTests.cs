/*
 * Fits one bumper before the body is painted and one after, then reads the "Paint" materials under
 * both anchors. Distinct leaves a single colour only if the renderers there agree, so one
 * unpainted mesh fails the test.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Game.Garage.Finish;
using TuneBay.Game.Tests.Build;

namespace TuneBay.Game.Tests.Garage.Finish;

public sealed class PaintedPartsTests : PartsTest
{
    [Fact]
    public void Parts_wear_the_paint_whether_they_were_fitted_before_it_or_after()
    {
        Fit("FrontBumper", row: 1);
        OpenSheet("OpenPaint");
        Driver.Tap("Result");
        Fit("BackBumper", row: 2);

        Assert.All(["FrontBumper", "BackBumper"], kind => Assert.Equal(["FF0000"], Anchor(kind).FindAll<MeshRenderer>()
            .SelectMany(renderer => renderer.Materials)
            .Where(material => material?.Name == "Paint")
            .Select(paint => ColorPicker.ColorToHex(paint!.Colour))
            .Distinct()));
    }
}
