using System.Net.NetworkInformation;
using TuneBay.Engine.Platform;

namespace TuneBay.Desktop.Platform;

/// <param name="hasNetwork">Stands in for the system's own answer.</param>
public sealed class NetworkReachability(Func<bool>? hasNetwork = null) : IReachability
{
    public bool IsOnline(string address) => WebAddress.Parse(address) is { IsLoopback: true } || (hasNetwork ?? AskSystem)();

    private static bool AskSystem()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // Some sandboxes hide the interfaces; the request itself will tell.
            return true;
        }
    }
}
