using TuneBay.Engine.Platform;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Shell;

namespace TuneBay.Game.Tests.Shell;

/// <summary>A test of the cart sheet and what is behind it.</summary>
public abstract class CartTest(Func<Services, Services>? swap = null) : GarageTest(swap)
{
    private static readonly string[] MessageNames = ["OrderSending", "OrderAccepted", "OrderFailed", "OrderEmpty"];

    protected Confirm Parts => Driver.Find("PartsConfirm").Get<Confirm>()!;

    protected Confirm Stickers => Driver.Find("StickerConfirm").Get<Confirm>()!;

    /// <summary>The addresses that the browser was given.</summary>
    protected List<string> Opened => ((RecordingBrowser)Driver.Services.Browser).Opened;

    /// <summary>The names of the order's messages that can be seen.</summary>
    protected string[] Messages => [.. MessageNames.Where(name => Driver.Scene.Find(name) is not null)];

    /// <summary>From the top.</summary>
    protected string[] RowLabels => [.. Parts.CartList.Children.Select(row => new CartRow(row).Label.Text)];

    protected bool IsOrderAvailable => Driver.Find("Order").Get<Button>()!.IsInteractable;

    protected void AddPart(string label, Item.Type? kind = Item.Type.FrontBumper) =>
        Parts.AddCartRow(null, kind, label, CartPlacement.First);

    protected void AddSticker(string label) => Stickers.AddCartRow(null, Item.Type.BlackStickers, label, CartPlacement.Last);

    /// <summary>Opens the cart if need be, waits out the cool-down and taps.</summary>
    protected void TapOrder()
    {
        if (Driver.Scene.Find("Order") is null)
            OpenSheet("OpenCart");

        Driver.Wait(ButtonHandler.cooldownTime);
        Driver.Tap("Order");
    }

    protected void WaitForResult()
    {
        ButtonHandler order = Driver.Get<ButtonHandler>();
        Driver.WaitUntil(() => !order.isSending);
    }
}
