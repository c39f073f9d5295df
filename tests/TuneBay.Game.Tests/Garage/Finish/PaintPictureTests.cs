/*
 * Judges paint by captured pixels instead of material values. Flank taps a finish, captures a
 * frame and returns a patch of the left door, which the tests compare with the chosen colour or
 * with other finishes. The finish buttons must be on show, so the tests open the Finish page
 * first.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Game.Garage.Finish;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Tests.Garage.Finish;

public sealed class PaintPictureTests : PaintTest
{
    /// <summary>
    /// The patches are compared pixel by pixel, so a circling camera would make even equal finishes
    /// differ.
    /// </summary>
    public PaintPictureTests() => Driver.Get<CameraController>().StopAutoRotateButton();

    [Fact]
    public void A_mid_tone_reads_as_itself_on_the_door()
    {
        DragTo("Hue", 0.5f, up: 0.58f);
        DragTo("SaturationValue", 0.7f, up: 0.7f);
        Tap("PaintFinish");
        Colour[] flank = Flank("Gloss");

        // A middling pixel is neither a reflection nor a shut line. Seen at a slant it may be darker, but not another colour.
        Colour door = flank.OrderBy(pixel => pixel.R).ElementAt(flank.Length / 2);
        (float hue, float saturation, float value) = ColorPicker.RGBToHSV(door.R, door.G, door.B);
        // The picker counts hue in sectors, so the slider's 0.58 has to be multiplied by
        // Colours.Sectors.
        Assert.Equal(0.58f * Colours.Sectors, hue, 0.1f);
        Assert.Equal(0.7f, saturation, 0.12f);
        Assert.InRange(value, 0.45f, 0.8f);
    }

    [Theory]
    [InlineData(0x3673B3)]
    [InlineData(0xECECEC)]
    [InlineData(0x000000)]
    public void No_two_finishes_look_alike(int rgb)
    {
        Driver.Get<ColorPicker>().Color = Colour.FromRgb(rgb);
        Tap("PaintFinish");
        string[] finishes = ["Gloss", "Metallic", "Satin", "Matte", "Chrome"];
        Colour[][] flanks = [.. finishes.Select(Flank)];
        for (int one = 0; one < finishes.Length; one++)
        {
            // Stopping before one compares each pair once, which makes ten pairs for five
            // finishes.
            for (int other = 0; other < one; other++)
                Assert.True(flanks[one].Zip(flanks[other], Distance).Average() > 0.03f, $"{finishes[one]} looks like {finishes[other]}.");
        }
    }

    private static float Distance(Colour one, Colour other) => MathF.Sqrt(Colours.SquaredDistance(one, other));

    private Colour[] Flank(string finish)
    {
        Tap(finish);
        Texture picture = Driver.Capture();
        Vector3 door = Driver.Get<Camera>().WorldToScreen(Driver.Find("confirmedLeftSidePos").Transform.Position);
        // A patch of 60 by 24 pixels around the side sticker's place. The order of the pixels is
        // the same on every call, so Zip pairs those at the same spot.
        return [.. from x in Enumerable.Range((int)door.X - 30, 60) from y in Enumerable.Range((int)door.Y - 12, 24) select picture[x, y]];
    }
}
