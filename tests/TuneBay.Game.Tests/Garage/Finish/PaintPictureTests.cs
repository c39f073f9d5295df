using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Game.Garage.Finish;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Tests.Garage.Finish;

public sealed class PaintPictureTests : PaintTest
{
    [Fact]
    public void A_mid_tone_reads_as_itself_on_the_door_and_no_two_finishes_look_alike()
    {
        Driver.Get<CameraController>().StopAutoRotateButton();
        DragTo("Hue", 0.5f, up: 0.58f);
        DragTo("SaturationValue", 0.7f, up: 0.7f);
        Tap("PaintFinish");
        string[] finishes = ["Gloss", "Metallic", "Satin", "Matte", "Chrome"];
        Colour[][] flanks = [.. finishes.Select(Flank)];

        // The median, because reflections and shut lines are not meant to have the paint's colour.
        Colour picked = Worn("Paint").Colour;
        float[] errors = [.. flanks[0].Select(pixel => Distance(pixel, picked)).Order()];
        Assert.InRange(errors[errors.Length / 2], 0, 0.2f);
        for (int one = 0; one < finishes.Length; one++)
        {
            for (int other = 0; other < one; other++)
                Assert.True(flanks[one].Zip(flanks[other], Distance).Average() > 0.03f, $"{finishes[one]} looks like {finishes[other]}.");
        }
    }

    private static float Distance(Colour one, Colour other) => MathF.Sqrt(Colours.SquaredDistance(one, other));

    private Colour[] Flank(string finish)
    {
        Tap(finish);
        Texture picture = Driver.Capture();
        Vector3 door = Driver.Get<Camera>().WorldToScreen(Driver.Find("LeftSidePos").Transform.Position);
        return [.. from x in Enumerable.Range((int)door.X - 30, 60) from y in Enumerable.Range((int)door.Y - 12, 24) select picture[x, y]];
    }
}
