/*
 * Checks the small interface behaviours on the garage's own controls: the car arrows, the tool
 * rail, the hint at Confirm and the way out to the shop.
 */
using TuneBay.Engine.Platform;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Tests.Build;

namespace TuneBay.Game.Tests.Shell;

/// <summary>The small behaviours of the interface, where the garage uses them.</summary>
public sealed class SmallControlTests() : PartsTest(services => services with { Settings = new Settings { ShopHost = ShopHost } })
{
    // Passed to the game as a setting, so the address it opens can be compared in full.
    private const string ShopHost = "https://shop.example";

    [Fact]
    public void A_car_arrow_steps_once_for_a_tap_and_once_for_a_press_that_slips_off()
    {
        Driver.Tap("NextCar");
        Assert.Equal(1, Car);
        // A drag of 40 downwards leaves the arrow before the release, yet must still step exactly
        // one car, from 1 to 2.
        Driver.Drag("NextCar", new Vector2(0, 40));
        Assert.Equal(2, Car);
    }

    [Fact]
    public void The_rail_slides_off_the_screen_and_back()
    {
        Vector2 doors = Driver.Reach("Doors");
        Driver.Tap("HideRail");
        Driver.Wait(0.3f);
        // A left edge at or beyond the screen's width means that no part of the rail is still
        // visible.
        Assert.True(Driver.Find("Tools").Get<Box>()!.ScreenRect.Position.X >= Driver.Services.Screen.Size.X);

        Driver.Tap("ShowRail");
        Driver.Wait(0.3f);
        Assert.Equal(doors, Driver.Reach("Doors"));
    }

    [Fact]
    public void A_tap_on_Confirm_with_nothing_to_confirm_says_what_to_do_until_it_is_done()
    {
        OpenCategory("FrontBumper");
        Driver.Tap("Confirm");
        Assert.NotNull(Driver.Scene.Find("Nudge"));

        // Fitting a part is what the hint asks for, so the hint has to go and the part must be the
        // only row.
        Fit("FrontBumper", 1);
        Assert.Null(Driver.Scene.Find("Nudge"));
        Assert.Equal([Code("FrontBumper", 1)], RowLabels);
    }

    [Fact]
    public void The_way_out_offers_the_shop()
    {
        OpenSheet("OpenExit");
        Driver.Tap("VisitShop");

        Assert.Equal([$"{ShopHost}/"], Opened);
    }
}
