/*
 * Drives the garage's cart sheet with simulated taps, wheel turns and waits, and checks its rows,
 * its badge, the order button and the exit sheet. Parts and stickers are kept in two Confirm
 * lists, filled through AddPart and AddSticker, but the sheet and the badge show them together.
 * With no shop configured, an order with something in it ends in a failure message without any
 * server taking part.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Tests.Shell;

/// <summary>The cart in a garage that has no shop configured.</summary>
public sealed class CartTests : CartTest
{
    [Fact]
    public void Rows_say_what_they_are_and_the_last_of_a_long_cart_can_be_reached_and_removed()
    {
        const string ThreeLines = "ST-01\n(W=20*H=10)cm\nMatte";
        AddSticker(ThreeLines);
        AddPart("FB-01");
        AddPart("RIM-01", kind: null);
        AddPart("RR-01", Item.Type.Barband);
        AddSticker("ST-02");
        OpenSheet("OpenCart");

        // Parts are placed first, so the newest is on top; stickers are placed last, so they keep
        // the order of adding and come below the parts. Each row gives two labels, the code and
        // the kind, and a part without a kind reads "Wheels".
        Assert.Equal(
            ["RR-01", "Roof rack", "RIM-01", "Wheels", "FB-01", "Front bumper", ThreeLines, "Sticker", "ST-02", "Sticker"],
            Parts.CartList.FindAll<Label>().Select(label => label.Text));
        Assert.Null(Driver.Scene.Find("CartIsEmpty"));

        Driver.Wheel(Driver.Reach("CartRows"), notches: -5);
        Driver.Tap("ST-02");
        Assert.Equal([ThreeLines], Stickers.CartListCodeNumber);

        // The first call closes the sheet that is still open, and the second opens it afresh.
        OpenSheet("OpenCart");
        OpenSheet("OpenCart");
        Driver.Tap("RR-01");
        Assert.Equal(["FB-01", "RIM-01"], Parts.CartListCodeNumber);
    }

    [Fact]
    public void The_badge_counts_both_carts_shakes_at_each_change_and_every_five_seconds_and_comes_to_rest()
    {
        Assert.Null(Driver.Scene.Find("CartBadge"));
        AddPart("FB-01");
        Driver.Step(3);
        AddSticker("ST-01");
        Driver.Step();
        // Held on to so that its state can still be read once both carts are empty.
        SceneObject badge = Driver.Find("CartBadge");
        Assert.Equal(("2", true), Look());

        OpenSheet("OpenCart");
        Driver.Wait(1);
        Assert.Equal(("2", false), Look());
        Driver.Tap("FB-01");
        Driver.Step();
        Assert.Equal(("1", true), Look());
        // Only 3.4 + 0.3 = 3.7 s pass after the removal, so the next shake comes from a
        // five-second beat that the removal did not restart.
        Driver.Wait(3.4f);
        Assert.Equal(("1", false), Look());
        Driver.Wait(0.3f);
        Assert.Equal(("1", true), Look());

        Driver.Tap("ST-01");
        Driver.Step();
        Assert.False(badge.IsActive);
        Assert.NotNull(Driver.Scene.Find("CartIsEmpty"));

        (string Count, bool IsShaking) Look() => (badge.Find<Label>()!.Text, badge.Transform.LocalPosition != Vector3.Zero);
    }

    [Fact]
    public void An_open_cart_with_a_shaking_badge_allocates_nothing()
    {
        AddPart("FB-01");
        OpenSheet("OpenCart");

        // Six seconds are longer than the beat of five, so the measured stretch takes in a shake
        // as well as the rest between two.
        Assert.Equal(0, Allocations.OfRepeating(() => Driver.Wait(6)));
    }

    [Fact]
    public void An_empty_order_says_so_until_the_sheet_closes_or_the_cart_changes()
    {
        TapOrder();
        Assert.Equal(["OrderEmpty"], Messages);
        OpenSheet("OpenCart");
        OpenSheet("OpenCart");
        Assert.Empty(Messages);

        TapOrder();
        AddPart("FB-01");
        Driver.Step();
        Assert.Empty(Messages);
    }

    [Fact]
    public void The_order_button_counts_down_five_seconds_after_a_press()
    {
        TapOrder();
        Driver.Wait(4.5f);
        Driver.Tap("Order");
        // Half a second of the five is left and is shown rounded up to 1. The tap before it must
        // not restart the countdown, or the button would still be waiting 0.6 s later.
        Assert.Equal((false, "Wait 1 s"), (IsOrderAvailable, Driver.Find("Order").Find<Label>()!.Text));

        Driver.Wait(0.6f);
        Assert.Equal((true, "Order"), (IsOrderAvailable, Driver.Find("Order").Find<Label>()!.Text));
    }

    [Fact]
    public void Without_a_shop_the_order_fails_the_log_names_the_settings_and_the_store_is_greyed_out()
    {
        AddPart("FB-01");
        TapOrder();

        Assert.Equal(["OrderFailed"], Messages);
        Assert.Contains("ShopHost, ShopApiSecret", Assert.Single(Driver.TakeErrors()));
        Assert.False(Driver.Find("BackToStore").Get<Button>()!.IsInteractable);
    }

    [Fact]
    public void Exit_asks_before_it_quits()
    {
        OpenSheet("OpenExit");
        Assert.False(Driver.Host.IsQuitRequested);

        Driver.Tap("Exit");
        Assert.True(Driver.Host.IsQuitRequested);
    }
}
