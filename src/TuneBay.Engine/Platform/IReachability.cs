namespace TuneBay.Engine.Platform;

/// <summary>Tells whether a request is worth trying, without sending anything. Safe on any thread.</summary>
public interface IReachability
{
    /// <summary>True when the machine has any network connection, or when <paramref name="address"/> is on the machine itself.</summary>
    bool IsOnline(string address);
}
