using TuneBay.Engine.Platform;
using static SDL.SDL3;

namespace TuneBay.Desktop.Platform;

/// <summary>
/// The user's own browser. Addresses come from the shop's replies, and the system's opener would as gladly run a file or another
/// program's scheme, so it gets only web addresses, escaped, as a single argument.
/// </summary>
/// <param name="launch">Stands in for the system's opener.</param>
public sealed class SystemBrowser(Action<string>? launch = null) : IBrowser
{
    public void Open(string address)
    {
        Uri page = WebAddress.Parse(address) ?? throw new BrowserException("Only http and https addresses can be opened.");
        if (launch is not null)
            launch(page.AbsoluteUri);
        else if (!SDL_OpenURL(page.AbsoluteUri))
            throw new BrowserException($"No browser could be started ({SDL_GetError()}).");
    }
}
