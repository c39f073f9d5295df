using System.Text.Json.Serialization;

namespace TuneBay.Game.Content.Store;

/// <summary>A listing reply, and the listing inside a stamped cache. Other members of a reply are ignored.</summary>
/// <param name="data">The folder's file names, in the server's order.</param>
/// <param name="error">Only some users keep it, and then they write it even when it is empty.</param>
public sealed record FileListResponse(
    List<string>? data,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? error = null);

/// <summary>The stamped "_cache.json", written compact: <c>{"Timestamp":638…,"FileList":{"data":["1.png"]}}</c>.</summary>
/// <param name="Timestamp">UTC ticks of the fetch: units of 100 ns since 0001-01-01.</param>
/// <param name="FileList">The reply as it was received.</param>
public sealed record CacheData(long Timestamp, FileListResponse? FileList);
