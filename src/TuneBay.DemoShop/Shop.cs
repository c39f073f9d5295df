using TuneBay.DemoShop.Content;
using TuneBay.DemoShop.Orders;
using TuneBay.DemoShop.Push;

namespace TuneBay.DemoShop;

/// <summary>Stands in for the maker's server when none is configured. It has no accounts, prices or payment, and stores nothing.</summary>
public static class Shop
{
    /// <param name="contentFolder">What the content service serves, one folder for each server folder. May be missing.</param>
    /// <param name="userAgent">The token that the game sends with every content request.</param>
    /// <param name="push">What its push feed sends. By default one to which nobody publishes.</param>
    public static LoopbackServer Start(
        ShopCredentials credentials, TimeProvider clock, string? contentFolder, string userAgent, PushFeed? push = null) => new(routes =>
    {
        StartPage.Map(routes);
        new OrderEndpoints(new OrderCheck(credentials, clock)).Map(routes);
        new ContentEndpoints(contentFolder, userAgent).Map(routes);
        new PushEndpoints(push ?? new PushFeed()).Map(routes);
    });
}
