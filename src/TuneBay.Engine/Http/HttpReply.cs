using System.Text;

namespace TuneBay.Engine.Http;

/// <summary>How a request ended.</summary>
/// <param name="Body">Also that of an error status. Empty if no whole reply came.</param>
/// <param name="Error">Why it failed: no connection, a time-out, a broken or overlong reply, or a status of 400 or above.</param>
public sealed record HttpReply(byte[] Body, string? Error)
{
    public bool IsSuccess => Error is null;

    /// <summary>The server's status code, or 0 if no reply came.</summary>
    public int Status { get; init; }

    /// <summary>The server answered that there is no such thing, which is no fault of the network or of the server.</summary>
    public bool IsNotFound => Status == 404;

    /// <summary>The body as UTF-8, without the byte order mark that some servers put before it.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    internal static HttpReply Failure(string error) => new([], error);
}
