using TuneBay.DemoShop.Orders;

namespace TuneBay.DemoShop;

/// <summary>Stands in for the maker's server when none is configured. It has no accounts, prices or payment, and stores nothing.</summary>
public static class Shop
{
    public static LoopbackServer Start(ShopCredentials credentials, TimeProvider clock) => new(routes =>
    {
        StartPage.Map(routes);
        new OrderEndpoints(new OrderCheck(credentials, clock)).Map(routes);
    });
}
