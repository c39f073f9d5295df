/*
 * Answers the shop's root address with a fixed welcome page, handing its title and HTML to
 * Page.Send.
 */
namespace TuneBay.DemoShop;

/// <summary>Where "Back to store" leads.</summary>
internal static class StartPage
{
    public static void Map(IEndpointRouteBuilder routes) => routes.MapGet("/", context => Page.Send(
        context,
        "Welcome",
        "<p>Dress a car in the garage, open the cart and press <b>Order</b>. What you chose is then listed here.</p>"));
}
