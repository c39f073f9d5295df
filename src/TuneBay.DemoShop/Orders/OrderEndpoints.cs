/*
 * Take reads a posted order, has OrderCheck judge it, stores its product codes under a fresh
 * random id and replies with the address of a page. Show later looks that id up and lists the
 * codes. The dictionary is the only link between the two requests.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;

namespace TuneBay.DemoShop.Orders;

/// <summary>Takes orders, and shows each on a page whose address cannot be guessed.</summary>
internal sealed class OrderEndpoints(OrderCheck check)
{
    /// <summary>
    /// Concurrent because requests may run at the same time.
    /// </summary>
    private readonly ConcurrentDictionary<string, string[]> codesById = [];

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/wp-json/myapi/v1/send-list", Take);
        routes.MapGet("/orders/{id}", Show);
    }

    private async Task Take(HttpContext context)
    {
        OrderForm order = await OrderForm.Read(context.Request);
        if (check.ReasonToRefuse(order) is { } reason)
        {
            // Not an error status, which would have the game try again to no purpose.
            await context.Response.WriteAsJsonAsync(new { status = "error", message = reason });
            return;
        }

        // 32 hex digits are 128 random bits.
        string id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        // "A|||B" gives two codes, and text without the separator gives one.
        codesById[id] = order.ProductCodes.Split("|||");
        // Built from the connection that brought the order, since the port is not fixed.
        string page = $"http://{context.Connection.LocalIpAddress}:{context.Connection.LocalPort}/orders/{id}";
        await context.Response.WriteAsJsonAsync(new { status = "success", redirect_url = page });
    }

    private Task Show(HttpContext context)
    {
        if (!codesById.TryGetValue($"{context.GetRouteValue("id")}", out string[]? codes))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Page.Send(context, "No such order", "<p>Orders are forgotten when TuneBay closes.</p>");
        }

        string count = codes.Length == 1 ? "one item" : $"{codes.Length} items";
        // Page.Send inserts its content as it is, so the posted codes are escaped here.
        string rows = string.Concat(codes.Select(code => $"<li>{WebUtility.HtmlEncode(code)}</li>"));
        return Page.Send(context, "Your order", $"<p>The shop has received {count}.</p><ol>{rows}</ol>");
    }
}
