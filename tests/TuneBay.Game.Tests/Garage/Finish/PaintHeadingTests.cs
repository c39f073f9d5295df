/*
 * Works the heading buttons of the Paint sheet and checks where the sheet stands and what happens
 * to the glass. The position of the Hue control stands for the position of the whole sheet.
 */
using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Tests.Garage.Finish;

/// <summary>The buttons in the Paint sheet's heading.</summary>
public sealed class PaintHeadingTests : PaintTest
{
    [Fact]
    public void The_sheet_moves_up_and_down_works_there_and_always_opens_at_the_bottom()
    {
        Vector2 home = Driver.Reach("Hue");
        Tap("MoveSheetUp");
        Assert.True(Driver.Reach("Hue").Y < home.Y - 400);
        // Aiming beyond the top right corner clamps to full saturation and value, so the starting
        // hue gives pure red.
        DragTo("SaturationValue", across: 1.2f, up: 1.2f);
        Assert.Equal(new(1, 0, 0), Worn("Paint").Colour);

        Tap("MoveSheetDown");
        Assert.Equal(home, Driver.Reach("Hue"));
        Tap("MoveSheetUp");
        OpenSheet("ClosePaintSheet");
        OpenSheet("OpenPaint");
        Assert.Equal(home, Driver.Reach("Hue"));
    }

    [Fact]
    public void Blacking_out_makes_the_glass_solid_until_its_slider_moves_and_leaves_the_darkest_tint_saved()
    {
        Tap("PaintGlass", "BlackOut");
        Assert.Equal((false, false), (Glass("GlassFront").IsBlended, Glass("GlassSide").IsBlended));

        DragTo("FrontTint", across: 0.2f);
        Assert.Equal((true, false), (Glass("GlassFront").IsBlended, Glass("GlassSide").IsBlended));

        Driver.Restart();
        // The side slider was not touched after BlackOut, so its glass shows what was saved: an
        // alpha of 0.98.
        Assert.Equal(0.98f, Glass("GlassSide").Colour.A, 0.001f);
    }

    /// <summary>
    /// Returns the live material from the car's renderers, since the blending flag is needed as
    /// well as the colour. First throws if no material has the name.
    /// </summary>
    private Material Glass(string name) =>
        Driver.Find("Shell").FindAll<MeshRenderer>().SelectMany(renderer => renderer.Materials).First(material => material?.Name == name)!;
}
