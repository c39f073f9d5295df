namespace TuneBay.Engine.Http;

/// <summary>Where a request goes, and its limits.</summary>
/// <param name="Timeout">For the whole exchange, from connecting to the last byte of the reply.</param>
public sealed record HttpCall(string Address, string UserAgent, TimeSpan Timeout)
{
    /// <summary>A longer reply is a failure, so that no server can fill the memory.</summary>
    public int MostReplyBytes { get; init; } = 1 << 20;
}
