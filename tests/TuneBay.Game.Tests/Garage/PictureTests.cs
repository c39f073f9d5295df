/*
 * Draws the garage with the real renderer and checks the picture itself: that the painted car and
 * the chosen control appear where the layout says, and that an idle frame stays cheap.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;

namespace TuneBay.Game.Tests.Garage;

/// <summary>The garage through the real renderer.</summary>
public sealed class PictureTests : GarageTest
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1500, 720)]
    public void The_red_car_and_a_chosen_control_are_drawn_where_the_pointer_finds_them(int windowWidth, int windowHeight)
    {
        Driver.Services.Screen.WindowSize = new Vector2(windowWidth, windowHeight);
        Driver.Step();
        OpenSheet("OpenPaint");
        Driver.Tap("Result");
        OpenSheet("OpenSuspension");
        Texture picture = Driver.Capture();

        Vector2 door = Driver.Get<Camera>().WorldToScreen(Driver.Find("confirmedLeftSidePos").Transform.Position).AsVector2();
        Assert.Contains(Around(new Rect(door - new Vector2(4), new Vector2(8))), pixel => pixel.R > 0.4f && pixel.R > 3 * pixel.G);
        Assert.Contains(Around(Driver.Find("OpenSuspension").Get<Box>()!.ScreenRect), IsAccent);
        // Opening the suspension sheet last makes OpenSuspension the chosen control; Doors shows
        // that the accent is not simply everywhere.
        Assert.DoesNotContain(Around(Driver.Find("Doors").Get<Box>()!.ScreenRect), IsAccent);

        IEnumerable<Colour> Around(Rect area)
        {
            // Rects are in layout units and the picture is in pixels, so both corner and size are
            // multiplied by the screen's scale.
            float scale = Driver.Services.Screen.Scale;
            return from x in Enumerable.Range((int)(area.Position.X * scale), (int)(area.Size.X * scale))
                   from y in Enumerable.Range((int)(area.Position.Y * scale), (int)(area.Size.Y * scale))
                   select picture[x, y];
        }

        static bool IsAccent(Colour pixel) => Vector4.Distance(pixel.ToLinear(), Theme.Accent.ToLinear()) < 0.15f;
    }

    [Fact]
    public void Drawing_an_idle_garage_takes_few_calls_and_allocates_nothing()
    {
        OpenSheet("OpenSurroundings");
        Driver.Tap("Workshop");

        (long bytes, int drawCalls) = GlThread.Run(Driver.Services.Screen, device =>
            (Allocations.OfRepeating(() => device.Draw(Driver.Scene)), device.Statistics.DrawCalls));

        Assert.Equal(0, bytes);
        // The lower bound catches a scene that is hardly drawn at all, which would pass an upper
        // bound alone.
        Assert.InRange(drawCalls, 50, 150);
    }
}
