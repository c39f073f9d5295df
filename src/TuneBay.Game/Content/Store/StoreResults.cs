namespace TuneBay.Game.Content.Store;

/// <summary>Why something was not had from the server.</summary>
public sealed record StoreFault(string Error, FaultKind Kind = FaultKind.Network)
{
    /// <summary>Whether asking again later may help: a fault of the network, the server or the disk, but not a plain 404.</summary>
    public bool IsPassing => Kind != FaultKind.NotFound;
}

public enum FaultKind
{
    /// <summary>No connection, a time-out, a broken reply, or an error status other than "not found".</summary>
    Network,

    /// <summary>The server answered that there is no such thing, which is neither the network's fault nor the server's.</summary>
    NotFound,

    /// <summary>The server answered, but not with what was asked: no listing, or no picture.</summary>
    BadReply,

    /// <summary>It came, but could not be stored.</summary>
    Disk,
}

/// <summary>A folder's names, wherever they came from.</summary>
public sealed record Listing(IReadOnlyList<string> Names)
{
    /// <summary>Set when the server was asked and gave no listing, even if the names came from what is stored.</summary>
    public StoreFault? Fault { get; init; }
}

/// <summary>How a downloaded file is kept.</summary>
public enum StoredForm
{
    /// <summary>The bytes as the server sent them.</summary>
    AsServed,

    /// <summary>A picture, decoded and encoded again as a JPEG of quality 75. One that does not decode is not kept.</summary>
    AsJpeg,
}
