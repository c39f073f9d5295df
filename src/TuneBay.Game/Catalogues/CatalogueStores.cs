using TuneBay.Game.Content.Store;
using static TuneBay.Game.Content.Store.LogLine;

namespace TuneBay.Game.Catalogues;

/// <summary>
/// How each downloadable catalogue uses the one <see cref="ContentStore"/>. All of them give a listing 30 seconds, put the folder
/// into file addresses as it is, store thumbnails as JPEG, and order listings by the number in each name.
/// </summary>
public static class CatalogueStores
{
    /// <summary>The lights, each with a thumbnail folder and a main folder of high-resolution textures and models.</summary>
    public static StoreTraits BackLights { get; } = new("[BackLight]", new StoreTexts
    {
        Stale = Info("[BackLight] Cache is STALE (> 360.0 min) & Button Pressed. Refreshing..."),
        UsingCache = Info("[BackLight] Using LOCAL CACHE for '{0}'. Reason: {1}, Age: {2:F1}h"),
        CacheReadError = Warning("[BackLight] Cache read error: {1}"),
        CacheLoadFailed = Warning("[BackLight Cache] Load failed: {1}"),
        Fetching = Info("[BackLight] Fetching file list from SERVER for '{0}'."),
        RequestFailed = Error("[BackLight API] Request failed: {0}"),
        ServerError = Error("[BackLight API] Server error: {0}"),
        CacheUpdated = Info("[BackLight] Cache updated for '{0}'. File count: {1}"),
        CacheWriteFailed = Warning("[BackLight Cache] Save failed: {0}"),
        Cleared = Info("[BackLight] Cleared all files in folder: {0}"),
        ClearFailed = Error("[BackLight] Error deleting folder {0}: {1}"),
        LocalFilesFailed = Error("[GetLocalFiles] Error: {1}"),
        ExtractFailed = Error("[Extract] Failed: {0}"),
        PictureFailed = Error("[LoadTexture] Failed: {1}"),
        ModelFailed = Error("[LoadModel] Failed to load: {0}"),
    })
    {
        ReplyErrors = ReplyErrors.Logged,
        PictureMipmaps = false,
    };

    public static StoreTraits FrontLights { get; } = BackLights with
    {
        Tag = "[FrontLight]",
        Texts = BackLights.Texts with
        {
            Stale = Info("[FrontLight] Cache is STALE (>6h) & Button Pressed. Refreshing..."),
            UsingCache = Info("[FrontLight] Using LOCAL CACHE for '{0}'. Reason: {1}, Age: {2:F1}h"),
            CacheReadError = Warning("[FrontLight] Cache read error: {1}"),
            CacheLoadFailed = Warning("[FrontLight Cache] Load failed: {1}"),
            Fetching = Info("[FrontLight] Fetching file list from SERVER for '{0}'."),
            RequestFailed = Error("[FrontLight API] Request failed: {0}"),
            ServerError = Error("[FrontLight API] Server error: {0}"),
            CacheUpdated = Info("[FrontLight] Cache updated for '{0}'. File count: {1}"),
            CacheWriteFailed = Warning("[FrontLight Cache] Save failed: {0}"),
            Cleared = Info("[FrontLight] Cleared all files in folder: {0}"),
            ClearFailed = Error("[FrontLight] Error deleting folder {0}: {1}"),
        },
    };

    /// <summary>One list for every car. It logs little, and matches material names in any letter case.</summary>
    public static StoreTraits FloorMats { get; } = new("[KafPoosh]", new StoreTexts
    {
        CacheReadError = Warning("[KafPoosh] Cache read error: {1}"),
        CacheLoadFailed = Warning("[KafPoosh Cache] Load failed: {1}"),
        CacheWriteFailed = Warning("[KafPoosh Cache] Save failed: {0}"),
        ClearFailed = Error("[KafPoosh] Error deleting folder {0}: {1}"),
        LocalFilesFailed = Error("[GetLocalFiles] Error: {1}"),
        ExtractFailed = Error("[Extract] Failed: {0}"),
        PictureFailed = Error("[LoadTexture] Failed: {1}"),
    })
    {
        PictureMipmaps = false,
        MaterialNames = StringComparer.OrdinalIgnoreCase,
    };

    /// <summary>
    /// Listed whenever the machine is online. The cache is the last reply whose names differ, and stands in for a reply that
    /// fails or reports an error.
    /// </summary>
    public static StoreTraits Rims { get; } = new("[RimComponent]", new StoreTexts
    {
        CacheReadError = Error("[RimComponent] Cache read error: {1}"),
        UnreadableReply = Error("[RimComponent] API request error: {0}"),
        CacheWriteFailed = Error("[RimComponent] Cache write error: {0}"),
        LocalFilesFailed = Error("[RimComponent] Local files read error: {1}"),
        DownloadError = Error("[RimComponent] Download error for {0}: {1}"),
        PictureDownloadError = Error("[RimComponent] Texture download error for {0}: {1}"),
        ExtractFailed = Error("[RimComponent] Data extraction error: {0}"),
        PictureFailed = Error("[RimComponent] Local texture load error: {1}"),
        ModelFailed = Error("[RimComponent] Failed to load glTF: {0}"),
    })
    {
        CacheForm = ListingCacheForm.Reply,
        ReplyErrors = ReplyErrors.Refused,
        UsesCacheWhenListingFails = true,
        RewritesOnlyChangedListing = true,
    };

    /// <summary>Listed whenever the machine is online; the cached reply is read only while it is not.</summary>
    public static StoreTraits BackBumperLights { get; } = new("[BackBumperLight]", new StoreTexts
    {
        CacheReadError = Warning("[BackBumperLight] Cache read error: {1}"),
        LocalFilesFailed = Error("Error accessing local files: {1}"),
        DownloadError = Error("[BackBumperLight] Download error for {0}: {1}"),
        PictureDownloadError = Error("[BackBumperLight] Texture download error for {0}: {1}"),
        ExtractFailed = Error("[BackBumperLight] Data extraction error: {0}"),
        ModelFailed = Error("Model load failed for {0}: {1}"),
    })
    {
        CacheForm = ListingCacheForm.Reply,
    };
}
