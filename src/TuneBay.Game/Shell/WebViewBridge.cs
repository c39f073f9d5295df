using TuneBay.Engine.Platform;

namespace TuneBay.Game.Shell;

/// <summary>Shows the shop's pages. The game has no web view of its own, so they open in the user's browser.</summary>
internal static class WebViewBridge
{
    /// <summary>Shows the shop's start page.</summary>
    public static void showWebView(Services services) => showWebViewWithUrl(services, services.Settings.ShopHost);

    /// <summary>A page that cannot be shown is only logged.</summary>
    public static void showWebViewWithUrl(Services services, string url)
    {
        try
        {
            services.Browser.Open(url);
            services.Log.Info("[WebViewBridge] The page was handed to the browser.");
        }
        catch (BrowserException fault)
        {
            services.Log.Error($"[WebViewBridge] {fault.Message}");
        }
    }
}
