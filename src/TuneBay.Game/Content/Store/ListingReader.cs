using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using TuneBay.Engine.Http;
using TuneBay.Engine.Storage;

namespace TuneBay.Game.Content.Store;

/// <summary>Lists a folder of the content service, with its cache in either form. Runs on a worker.</summary>
internal sealed class ListingReader(ContentStore store)
{
    /// <summary>A stamped cache older than this is refreshed when the user asks; one exactly as old is not.</summary>
    public const double cacheDurationHours = 6.0;

    private static readonly JsonSerializerOptions CacheFormat = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    private StoreTraits Traits => store.Traits;

    private StoreTexts Texts => Traits.Texts;

    public async Task<Listing> List(string folder, bool checkTime)
    {
        string local = store.LocalFolder(folder);
        try
        {
            Directory.CreateDirectory(local);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // Each write tries again to make it, and reports its own failure.
        }

        string cachePath = Path.Combine(local, ContentStore.CacheFileName);
        Listing listing = Traits.CacheForm == ListingCacheForm.Stamped
            ? await ListWithStamp(folder, cachePath, checkTime)
            : await ListWithReply(folder, cachePath);
        return listing with { Names = [.. listing.Names.Where(name => IsPlain(name, folder))] };
    }

    private async Task<Listing> ListWithStamp(string folder, string cachePath, bool checkTime)
    {
        (CacheData? cached, bool exists) = ReadStamped(folder, cachePath, Texts.CacheReadError);
        if (cached is { FileList: { } stored })
        {
            if (!(store.IsOnline && AgeInHours(cached) > cacheDurationHours && checkTime))
            {
                store.Write(Texts.UsingCache, folder, checkTime ? Texts.Reasons.Checked : Texts.Reasons.Ignored, AgeInHours(cached));
                return new Listing(stored.data ?? []);
            }

            // The stored files go only once the server has answered with a new listing.
            store.Write(Texts.Stale, folder);
            Asked fresh = await Ask(folder);
            if (fresh.Reply is { } reply)
            {
                store.ClearDownloadedFilesForFolder(Path.GetDirectoryName(cachePath)!);
                WriteStamped(folder, cachePath, reply);
                return Sorted(fresh.Listing);
            }

            store.Services.Log.Warning($"{Traits.Tag} Kept what is stored of '{folder}', as the server gave no new listing.");
            return new Listing(stored.data ?? []) { Fault = fresh.Listing.Fault };
        }

        if (store.IsOnline)
        {
            Asked fetched = await Ask(folder);
            if (fetched.Reply is { } reply)
                WriteStamped(folder, cachePath, reply);

            return Sorted(fetched.Listing);
        }

        if (!(exists && Traits.ReadsCacheAgainOffline))
            return new Listing([]);

        (CacheData? again, bool _) = ReadStamped(folder, cachePath, Texts.CacheLoadFailed);
        return Sorted(new Listing(again?.FileList?.data ?? []));
    }

    private async Task<Listing> ListWithReply(string folder, string cachePath)
    {
        List<string> cached = Traits.UsesCacheWhenListingFails || !store.IsOnline ? ReadReply(folder, cachePath) : [];
        if (!store.IsOnline)
            return Sorted(new Listing(cached));

        (Listing fetched, FileListResponse? reply, string body) = await Ask(folder);
        if (reply is null)
            return Sorted(Traits.UsesCacheWhenListingFails ? fetched with { Names = cached } : fetched);

        bool isSame = cached.Order(StringComparer.Ordinal).SequenceEqual(fetched.Names.Order(StringComparer.Ordinal));
        if (!(Traits.RewritesOnlyChangedListing && isSame) && store.TryWrite(cachePath, Encoding.UTF8.GetBytes(body)) is { } error)
            store.Write(Texts.CacheWriteFailed, error);

        return Sorted(fetched);
    }

    /// <summary>Asks the server. The reply and its body are set when it gave a listing.</summary>
    private async Task<Asked> Ask(string folder)
    {
        store.Write(Texts.Fetching, folder);
        HttpReply reply = await store.Services.Http.Get(store.Call(store.ListingAddress(folder), Traits.ListingTimeout), store.Ending);
        if (!reply.IsSuccess)
        {
            store.Write(Texts.RequestFailed, reply.Error);
            return Failed(reply.Error!, reply.IsNotFound ? FaultKind.NotFound : FaultKind.Network);
        }

        FileListResponse? response;
        try
        {
            response = JsonSerializer.Deserialize<FileListResponse>(reply.Text);
        }
        catch (JsonException fault)
        {
            store.Write(Texts.UnreadableReply, fault.Message);
            return Failed($"The reply is no file listing: {fault.Message}", FaultKind.BadReply);
        }

        if (response is not { data: { } names })
            return Failed("The reply has no file list.", FaultKind.BadReply);

        if (response.error is { Length: > 0 } serverError)
        {
            if (Traits.ReplyErrors == ReplyErrors.Refused)
                return Failed($"The server answered: {serverError}", FaultKind.BadReply);

            if (Traits.ReplyErrors == ReplyErrors.Logged)
                store.Write(Texts.ServerError, serverError);
        }

        return new Asked(new Listing(names), response, reply.Text);
    }

    private static Asked Failed(string error, FaultKind kind) => new(new Listing([]) { Fault = new StoreFault(error, kind) }, null, "");

    private double AgeInHours(CacheData cached) =>
        (double)(store.Services.WallClock.GetUtcNow().UtcTicks - cached.Timestamp) / TimeSpan.TicksPerHour;

    private (CacheData? Cached, bool Exists) ReadStamped(string folder, string cachePath, LogLine? failure)
    {
        try
        {
            if (!File.Exists(cachePath))
                return (null, false);

            CacheData? cached = JsonSerializer.Deserialize<CacheData>(File.ReadAllText(cachePath));
            // A time stamp that is no time at all makes the cache unreadable.
            if (cached is { FileList: not null })
                _ = new DateTime(cached.Timestamp, DateTimeKind.Utc);

            return (cached, true);
        }
        catch (Exception fault) when (fault is JsonException or ArgumentOutOfRangeException || fault.IsFileFault())
        {
            store.Write(failure, folder, fault.Message);
            return (null, true);
        }
    }

    private void WriteStamped(string folder, string cachePath, FileListResponse reply)
    {
        // Those that keep the server's error text write it even when there was none.
        FileListResponse kept = reply with { error = Traits.ReplyErrors == ReplyErrors.Ignored ? null : reply.error ?? "" };
        var cached = new CacheData(store.Services.WallClock.GetUtcNow().UtcTicks, kept);
        if (store.TryWrite(cachePath, JsonSerializer.SerializeToUtf8Bytes(cached, CacheFormat)) is { } error)
            store.Write(Texts.CacheWriteFailed, error);
        else
            store.Write(Texts.CacheUpdated, folder, reply.data!.Count);
    }

    private List<string> ReadReply(string folder, string cachePath)
    {
        try
        {
            return File.Exists(cachePath) ? JsonSerializer.Deserialize<FileListResponse>(File.ReadAllText(cachePath))?.data ?? [] : [];
        }
        catch (Exception fault) when (fault is JsonException || fault.IsFileFault())
        {
            store.Write(Texts.CacheReadError, folder, fault.Message);
            return [];
        }
    }

    /// <remarks>The sort is stable, so names of one number keep the server's order.</remarks>
    private Listing Sorted(Listing listing) =>
        Traits.SortsByNumber ? listing with { Names = [.. listing.Names.Order(Comparer<string>.Create(CompareFileNames))] } : listing;

    /// <summary>By the number that each name is without its extension.</summary>
    private int CompareFileNames(string a, string b) => NumberIn(a).CompareTo(NumberIn(b));

    private int NumberIn(string name) =>
        int.TryParse(Path.GetFileNameWithoutExtension(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : Traits.SortsUnnumberedLast ? int.MaxValue : 0;

    private bool IsPlain(string? name, string folder)
    {
        if (name is not null && FileNames.IsPlain(name))
            return true;

        string shown = name is null ? "null" : FileNames.Quoted(name);
        store.Services.Log.Warning($"{Traits.Tag} Skipped the name {shown} listed in '{folder}', which is not a plain file name.");
        return false;
    }

    private sealed record Asked(Listing Listing, FileListResponse? Reply, string Body);
}
