using System.Net;

namespace TuneBay.Engine.Http;

/// <summary>The user's proxy, except for this machine's own addresses, which a proxy would take for its own.</summary>
internal sealed class RemoteOnlyProxy(IWebProxy system) : IWebProxy
{
    public ICredentials? Credentials { get; set; } = system.Credentials;

    public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
}
