namespace TuneBay.Engine.Platform;

/// <summary>Shows web pages to the user.</summary>
public interface IBrowser
{
    /// <exception cref="BrowserException">The address is not an http or https one, or no browser could be started.</exception>
    void Open(string address);
}

public sealed class BrowserException(string message) : Exception(message);
