using TuneBay.DemoShop.Content;
using TuneBay.DemoShop.Orders;

namespace TuneBay.DemoShop;

/// <summary>Stands in for the maker's server when none is configured. It has no accounts, prices or payment, and stores nothing.</summary>
public static class Shop
{
    /// <param name="contentFolder">What the content service serves, one folder for each server folder. May be missing.</param>
    /// <param name="userAgent">The token that the game sends with every content request.</param>
    public static LoopbackServer Start(ShopCredentials credentials, TimeProvider clock, string? contentFolder, string userAgent) => new(routes =>
    {
        StartPage.Map(routes);
        new OrderEndpoints(new OrderCheck(credentials, clock)).Map(routes);
        new ContentEndpoints(contentFolder, userAgent).Map(routes);
    });
}
