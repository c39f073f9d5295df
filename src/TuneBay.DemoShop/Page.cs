/*
 * Wraps a title and content in the shop's common HTML, with the style sheet written into each page
 * so that the browser needs no second request.
 */
namespace TuneBay.DemoShop;

/// <summary>The frame that all the shop's pages share.</summary>
internal static class Page
{
    /// <summary>
    /// Read once, when the class is first used, and then shared by all requests.
    /// </summary>
    private static readonly string Style = ReadStyle();

    /// <summary>Both texts are HTML: whatever in them came from outside must have been escaped.</summary>
    public static Task Send(HttpContext context, string title, string content)
    {
        // Headers must be set before the first write, which starts the response.
        context.Response.ContentType = "text/html; charset=utf-8";
        return context.Response.WriteAsync($"""
            <!DOCTYPE html>
            <html lang="en">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{title} · TuneBay demo shop</title>
            <style>{Style}</style>
            <header>TuneBay demo shop</header>
            <main>
            <h1>{title}</h1>
            {content}
            </main>
            <footer>This shop runs on your own computer while TuneBay is open. Nothing is sold, charged or sent anywhere.</footer>
            </html>
            """);
    }

    /// <summary>
    /// The name must match that of the resource embedded in this assembly, or the reader's
    /// constructor throws.
    /// </summary>
    private static string ReadStyle()
    {
        using var reader = new StreamReader(typeof(Page).Assembly.GetManifestResourceStream("Page.css")!);
        return reader.ReadToEnd();
    }
}
