using TuneBay.Game.Build;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Garage.Screens;
using TuneBay.Scenes.Look;

namespace TuneBay.Scenes.Garage;

/// <summary>The two carts, which share one list of rows, and the ways from them to the shop.</summary>
internal static class CartSetup
{
    /// <summary>The badge is small and near the screen's edge.</summary>
    private const float BadgeShakeStrength = 5;

    public static (Confirm Parts, Confirm Stickers) Add(
        Scene scene, CarSelectionManager selection, Customizer registry, GarageScreen screen)
    {
        CartSheet cart = screen.Cart;
        SceneObject row = CartRowTemplate.Create();
        Confirm parts = AddConfirm("PartsConfirm");
        Confirm stickers = AddConfirm("StickerConfirm");

        SceneObject holder = scene.Add("WebOrder");
        holder.Add(new ExitButton { exitButton = screen.Exit.Exit, backToStoreButton = cart.BackToStore });
        string shop = scene.Services.Settings.ShopHost;
        holder.Add(new OpenWebPage { yourButton = screen.Exit.VisitShop, url = shop });
        screen.Exit.VisitShop.IsInteractable = shop != "";
        holder.Add(new NumberOfGoods
        {
            countText = screen.CartButton.Count,
            countTextContainer = screen.CartButton.Badge,
            parentObject = cart.Rows,
            shakeStrength = BadgeShakeStrength,
        });
        ForgetStaleResults(holder, cart);
        AddOrder(holder, cart, parts, stickers);
        return (parts, stickers);

        Confirm AddConfirm(string name) => scene.Add(name)
            .Add(new Confirm { carSelectionManager = selection, Customizer = registry, CartItem = row, CartList = cart.Rows });
    }

    /// <summary>The order lives outside the sheet, so that closing the sheet does not break it off.</summary>
    private static void AddOrder(SceneObject holder, CartSheet cart, Confirm parts, Confirm stickers)
    {
        ButtonHandler order = holder.Add(new ButtonHandler
        {
            stickerconfirmed = stickers,
            otherConfiremedObjs = parts,
            loadingMessage = cart.Sending,
            successMessage = cart.Accepted,
            failedMessage = cart.Failed,
            emptyCartMessage = cart.NothingToOrder,
        });
        cart.Order.Clicked.Bind(order.SendListAndOpenCart);
        holder.Add(new Presenter { Present = () => cart.Show(order) });
    }

    /// <summary>A result goes when the sheet closes or the cart changes. One that came to a closed sheet waits to be seen.</summary>
    private static void ForgetStaleResults(SceneObject holder, CartSheet cart)
    {
        PanelManager results = holder.Add(new PanelManager { False = [cart.Accepted, cart.Failed, cart.NothingToOrder] });
        cart.Sheet.Closed.Bind(results.SetFalse);

        int rowCount = 0;
        holder.Add(new Presenter
        {
            Present = () =>
            {
                if (rowCount != cart.Rows.Children.Count)
                    results.SetFalse();

                rowCount = cart.Rows.Children.Count;
            },
        });
    }
}
