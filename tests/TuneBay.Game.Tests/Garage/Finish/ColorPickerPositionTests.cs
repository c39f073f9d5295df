/*
 * Builds a small screen with a panel, a target and a button, and checks that ColorPickerPosition
 * moves the panel onto the target when the button is tapped.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;

namespace TuneBay.Game.Tests.Garage.Finish;

public sealed class ColorPickerPositionTests
{
    [Fact]
    public void A_click_puts_the_panel_where_the_target_is_on_the_screen_or_warns_that_one_is_missing()
    {
        using var driver = GameDriver.Start(scene =>
        {
            SceneObject screen = scene.Add("Screen").Add(new Canvas()).Owner;
            screen.Add(new ColorPickerPosition
            {
                firstObject = Square("Panel", Vector2.Zero),
                secondObject = Square("Target", Vector2.One),
                moveButton = Square("Move", Vector2.UnitX).Add(new Button()),
            });

            SceneObject Square(string name, Vector2 align) =>
                new SceneObject(name, screen).Add(new Box { Width = 50, Height = 50, Align = align }).Owner;
        });

        // The second tap shows that a panel already in place stays there. The button has a corner
        // of its own, so the moved panel does not cover it.
        driver.Tap("Move");
        driver.Tap("Move");
        Assert.Equal(driver.Find("Target").Get<Box>()!.ScreenRect, driver.Find("Panel").Get<Box>()!.ScreenRect);

        driver.Get<ColorPickerPosition>().secondObject = null;
        driver.Tap("Move");
        // Single also proves that the two earlier taps gave no warning.
        Assert.Contains("not properly assigned", Assert.Single(driver.Log.Warnings));
    }
}
