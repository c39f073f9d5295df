using TuneBay.Engine.Platform;

namespace TuneBay.Game.Content.Store;

/// <summary>
/// How one user of the <see cref="ContentStore"/> differs from the others. Addresses, the stored-file format and the key are
/// the same for all of them; what differs is listed here, and each user's values sit beside it.
/// </summary>
/// <param name="Tag">Begins the lines that every user logs alike, such as a listed name that is skipped.</param>
public sealed record StoreTraits(string Tag, StoreTexts Texts)
{
    public ListingCacheForm CacheForm { get; init; } = ListingCacheForm.Stamped;

    /// <summary>For a listing. A file is always given <see cref="ContentStore.FileTimeout"/>.</summary>
    public TimeSpan ListingTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Whether file addresses escape the folder name as well as the file name.</summary>
    public bool EscapesFolderInFileAddress { get; init; }

    /// <summary>What a listing reply's "error" member does.</summary>
    public ReplyErrors ReplyErrors { get; init; } = ReplyErrors.Ignored;

    /// <summary>
    /// Whether a listing that comes from the server, or is read while offline, is put in the order of the number that each name
    /// holds (2.jpg before 10.jpg). A listing from a fresh stamped cache keeps the order in which it was stored.
    /// </summary>
    public bool SortsByNumber { get; init; } = true;

    /// <summary>Whether a name that holds no number sorts after every numbered one, instead of as 0.</summary>
    public bool SortsUnnumberedLast { get; init; }

    /// <summary>
    /// Whether files are kept as the server sent them, under the server's name, instead of scrambled behind a header. Such files
    /// are fetched with <see cref="ContentStore.DownloadPlainAsync"/>.
    /// </summary>
    public bool StoresPlainFiles { get; init; }

    /// <summary>Whether an offline listing with no usable cache reads the cache file once more, which can only warn again.</summary>
    public bool ReadsCacheAgainOffline { get; init; } = true;

    /// <summary>For <see cref="ListingCacheForm.Reply"/>: whether a failed listing falls back to the cached reply.</summary>
    public bool UsesCacheWhenListingFails { get; init; }

    /// <summary>For <see cref="ListingCacheForm.Reply"/>: whether the cache is left alone while the set of names is the same.</summary>
    public bool RewritesOnlyChangedListing { get; init; }

    /// <summary>When a listing that gave no names is replaced by the names of the stored files.</summary>
    public LocalFallback LocalFallback { get; init; } = LocalFallback.WhenEmpty;

    /// <summary>Whether a picture is also read from a plain file of the server's name, which nothing writes any more.</summary>
    public bool ReadsPlainFiles { get; init; }

    /// <summary>Whether the pictures that it loads from the store have smaller copies for far away.</summary>
    public bool PictureMipmaps { get; init; } = true;

    /// <summary>How the names of a model's materials are matched with those of the reference materials.</summary>
    public StringComparer MaterialNames { get; init; } = StringComparer.Ordinal;
}

public enum ListingCacheForm
{
    /// <summary>"_cache.json" holds the reply with the time of the fetch, and is trusted for six hours.</summary>
    Stamped,

    /// <summary>"_cache.json" holds the reply's body as it came, and is used only when the server cannot be asked.</summary>
    Reply,
}

public enum ReplyErrors
{
    Ignored,

    /// <summary>Logged with <see cref="StoreTexts.ServerError"/>; the names are used all the same.</summary>
    Logged,

    /// <summary>The reply counts as a failed listing.</summary>
    Refused,
}

public enum LocalFallback
{
    Never,
    WhenOffline,
    WhenEmpty,
}

/// <summary>One line that a user of the store logs, or none. The arguments of each are listed where it is used.</summary>
public readonly record struct LogLine(LogLevel Level, string Format)
{
    public static LogLine Info(string format) => new(LogLevel.Info, format);

    public static LogLine Warning(string format) => new(LogLevel.Warning, format);

    public static LogLine Error(string format) => new(LogLevel.Error, format);
}

/// <summary>What a user of the store logs, in its own words. A line that is left out is not logged.</summary>
public sealed record StoreTexts
{
    /// <summary>{0} the folder.</summary>
    public LogLine? Stale { get; init; }

    /// <summary>{0} the folder, {1} the reason, {2} the age in hours.</summary>
    public LogLine? UsingCache { get; init; }

    /// <summary>The reasons that <see cref="UsingCache"/> gives when the time was checked, and when it was not.</summary>
    public (string Checked, string Ignored) Reasons { get; init; } = ("Cache Valid", "Auto-Load (Time ignored)");

    /// <summary>{0} the folder, {1} the error.</summary>
    public LogLine? CacheReadError { get; init; }

    /// <summary>{0} the folder, {1} the error. The second read of an offline listing.</summary>
    public LogLine? CacheLoadFailed { get; init; }

    /// <summary>{0} the folder.</summary>
    public LogLine? Fetching { get; init; }

    /// <summary>{0} the request's error.</summary>
    public LogLine? RequestFailed { get; init; }

    /// <summary>{0} the reply's error text.</summary>
    public LogLine? ServerError { get; init; }

    /// <summary>{0} the error. A reply that is no listing.</summary>
    public LogLine? UnreadableReply { get; init; }

    /// <summary>{0} the folder, {1} the number of names.</summary>
    public LogLine? CacheUpdated { get; init; }

    /// <summary>{0} the error.</summary>
    public LogLine? CacheWriteFailed { get; init; }

    /// <summary>{0} the local folder.</summary>
    public LogLine? Cleared { get; init; }

    /// <summary>{0} the local folder, {1} the error.</summary>
    public LogLine? ClearFailed { get; init; }

    /// <summary>{0} the local folder, {1} the error.</summary>
    public LogLine? LocalFilesFailed { get; init; }

    /// <summary>{0} the request's error, {1} the address. A file that the server would not give.</summary>
    public LogLine? DownloadFailed { get; init; }

    /// <summary>{0} the server's file name, {1} the error. A file that came but could not be stored.</summary>
    public LogLine? DownloadError { get; init; }

    /// <summary>As <see cref="DownloadError"/>, for a thumbnail that is stored as JPEG. Without it, that line is logged.</summary>
    public LogLine? PictureDownloadError { get; init; }

    /// <summary>{0} the error.</summary>
    public LogLine? ExtractFailed { get; init; }

    /// <summary>{0} the stored path, {1} the error. A stored picture that does not decode.</summary>
    public LogLine? PictureFailed { get; init; }

    /// <summary>{0} the stored path, {1} the error. A stored model that does not load.</summary>
    public LogLine? ModelFailed { get; init; }
}
