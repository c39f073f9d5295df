using System.Globalization;
using TuneBay.Engine;
using TuneBay.Engine.Graphics;
using static TuneBay.Game.Content.Store.LogLine;

namespace TuneBay.Game.Content.Store;

/// <summary>What sets <see cref="FileLoader{T}"/> apart from the catalogues' use of the store.</summary>
public static class FileLoader
{
    public static StoreTraits Traits { get; } = new("[FileLoader]", new StoreTexts
    {
        Stale = Info("[FileLoader] Cache is STALE and Update Requested for '{0}'. Clearing files for fresh download..."),
        UsingCache = Info("[FileLoader] Using LOCAL CACHE for '{0}'. Reason: {1}, Age: {2:F1} hours."),
        Reasons = ("Cache valid", "Auto-Load (Time check disabled)"),
        CacheReadError = Warning("[FileLoader] Failed to read or parse cache file for '{0}': {1}"),
        Fetching = Info("[FileLoader] Fetching file list from SERVER for '{0}'."),
        RequestFailed = Error("[FileLoader] Failed to fetch file list from server: {0}"),
        CacheUpdated = Info("[FileLoader] Cache updated for '{0}'. File count: {1}"),
        CacheWriteFailed = Warning("[FileLoader] Failed to write cache file: {0}"),
        Cleared = Info("Folder and its contents deleted: {0}"),
        ClearFailed = Error("Error deleting folder {0}: {1}"),
        LocalFilesFailed = Error("[FileLoader] Error reading local files in {0}: {1}"),
        DownloadFailed = Error("[FileLoader] Download failed: {0} | URL: {1}"),
        DownloadError = Error("[FileLoader] Download exception: {1}"),
        ExtractFailed = Error("[FileLoader] Data extraction error: {0}"),
        PictureFailed = Error("[FileLoader] Error loading local texture at {0}: {1}"),
    })
    {
        ListingTimeout = TimeSpan.FromSeconds(15),
        EscapesFolderInFileAddress = true,
        SortsByNumber = false,
        ReadsCacheAgainOffline = false,
        LocalFallback = LocalFallback.WhenOffline,
        ReadsPlainFiles = true,
    };
}

/// <summary>
/// The content store of one server folder of pictures, for a sticker catalogue: lists it, downloads the pictures that are not
/// stored yet one at a time, in batches with a short pause between them, and makes a record of each. Two operations on one
/// loader at once are not supported; loaders of different folders may run side by side.
/// </summary>
public sealed class FileLoader<T>
    where T : StickerRecord, new()
{
    private const int defaultBatchSize = 10;
    private const double BatchPauseSeconds = 0.05;

    private readonly ContentStore store;
    private readonly FrameClock time;
    private readonly string folderName;

    /// <param name="folderName">The server folder, and the name of its local folder.</param>
    /// <exception cref="IOException">The folder name leads out of the data folder.</exception>
    public FileLoader(Scene scene, string folderName)
    {
        store = new ContentStore(scene.Services, FileLoader.Traits, scene.Ending);
        time = scene.Host.Time;
        this.folderName = folderName;
        localFolderPath = store.LocalFolder(folderName);
    }

    /// <summary>Holds "_cache.json" and the stored pictures.</summary>
    public string localFolderPath { get; }

    /// <summary>
    /// The first fault of the network, the server or the disk that the last operation met, so that asking again may help; null
    /// when it met none. A plain 404 is no such fault.
    /// </summary>
    public StoreFault? Fault { get; private set; }

    /// <summary>Lists, downloads what is missing, and makes one record for each code, in the order in which codes are first listed.</summary>
    /// <param name="caller">Not used.</param>
    /// <param name="onProgress">Told the fraction done after each picture, whether it loaded or not, and 1 at the end.</param>
    /// <param name="checkTime">True when the user asked for it, which lets a listing older than six hours be fetched again.</param>
    /// <exception cref="InvalidDataException">The server's reply is no listing.</exception>
    public async Task<List<T>> LoadFilesAsync(
        Component? caller, Action<float>? onProgress = null, bool checkTime = true, int batchSize = defaultBatchSize)
    {
        _ = caller;
        Fault = null;
        IReadOnlyList<string> names = await GetTextureFileNames(checkTime);
        if (names.Count == 0)
        {
            Warn($"[FileLoader] No files found for folder '{folderName}'. Check your internet connection or server.");
            onProgress?.Invoke(1);
            return [];
        }

        string[] images = [.. names.Where(IsImage)];
        if (images.Length == 0)
        {
            Warn($"[FileLoader] No image files found for folder '{folderName}'. Expected PNG, JPG, or JPEG files.");
            onProgress?.Invoke(1);
            return [];
        }

        Log.Info($"[FileLoader] Starting batch download: {images.Length} files in batches of {batchSize}");
        var records = new OrderedDictionary<string, T>(StringComparer.Ordinal);
        bool hasErrors = false;
        await InBatches(images, batchSize, onProgress, async name =>
        {
            if (await store.FetchMissingAsync(folderName, name, StoredForm.AsServed) is { } fault)
            {
                Note(fault);
                hasErrors = true;
                return $"[FileLoader] Failed to download: {name}";
            }

            if (await LoadLocalTexture(name) is not { } picture)
            {
                hasErrors = true;
                Warn($"[FileLoader] Failed to load texture: {name}");
                return null;
            }

            string code = name[..name.LastIndexOf('.')];
            records[code] = MakeRecord(code, picture, Path.Combine(localFolderPath, name));
            return null;
        });

        if (hasErrors)
            Warn($"[FileLoader] Completed with errors. Some files failed to download for folder '{folderName}'.");
        else
            Log.Info($"[FileLoader] All files successfully loaded for folder '{folderName}'!");

        return [.. records.Values];
    }

    /// <summary>As <see cref="LoadFilesAsync"/>, but only stores the pictures.</summary>
    /// <exception cref="InvalidDataException">The server's reply is no listing.</exception>
    public async Task DownloadOnlyAsync(Action<float>? onProgress = null, bool checkTime = true, int batchSize = defaultBatchSize)
    {
        Fault = null;
        string[] images = [.. (await GetTextureFileNames(checkTime)).Where(IsImage)];
        if (images.Length == 0)
        {
            onProgress?.Invoke(1);
            return;
        }

        await InBatches(images, batchSize, onProgress, async name =>
        {
            Note(await store.FetchMissingAsync(folderName, name, StoredForm.AsServed));
            return null;
        });
        Log.Info($"[FileLoader] DownloadOnly completed for folder '{folderName}'.");
    }

    /// <summary>
    /// A stored full-size picture, decoded, without smaller copies: a JPEG's coverage recovered from its brightest channel,
    /// as <see cref="StickerInk"/> says. Null if it is missing or does not decode; one that does not decode is removed.
    /// </summary>
    /// <param name="path">The stored file's full path, ".encrypted" and all.</param>
    public Task<Texture?> LoadPictureAsync(string path)
    {
        bool isJpeg = path.EndsWith(".jpg" + Scrambler.StoredSuffix, StringComparison.OrdinalIgnoreCase);
        return store.LoadTextureAsync(path, decoded =>
        {
            Texture picture = isJpeg ? StickerInk.FromBlackField(decoded) : decoded;
            picture.HasMipmaps = false;
            picture.Wrap = TextureWrap.Clamp;
            return picture;
        });
    }

    /// <summary>Deletes the local folder and everything in it.</summary>
    public Task ClearDownloadedFiles() => store.ClearAsync(folderName);

    /// <summary>A stored file's bytes, from any folder. Null if it is missing or holds nothing.</summary>
    /// <param name="path">The stored file's full path, ".encrypted" and all.</param>
    public Task<byte[]?> ExtractRealData(string path) => store.ExtractRealData(path);

    private Engine.Platform.ILog Log => store.Services.Log;

    /// <summary>A picture of the folder, from its stored file or else a plain one. Null if it is missing or does not decode.</summary>
    private Task<Texture?> LoadLocalTexture(string name) => store.LoadTextureAsync(store.StoredPath(folderName, name));

    private static bool IsImage(string name) =>
        name.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || name.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith(".jpeg", StringComparison.OrdinalIgnoreCase);

    private static T MakeRecord(string code, Texture picture, string mainTexturePath)
    {
        var record = new T { CodeNumber = code, decalTexture = picture, MainTexturePath = mainTexturePath };
        if (record.IsSizedByName)
            ReadSize(record, code);

        return record;
    }

    /// <summary>"(0.35,0.2,1)" in the code gives the width, the height and the depth; a piece that is no number gives 0.</summary>
    private static void ReadSize(T record, string code)
    {
        int opening = code.IndexOf('(', StringComparison.Ordinal);
        int closing = code.IndexOf(')', StringComparison.Ordinal);
        if (opening < 0 || closing < opening)
        {
            (record.width, record.height, record.Depth) = (0.5f, 0.5f, 1);
            return;
        }

        if (code[(opening + 1)..closing].Split(',') is [var width, var height, var depth])
            (record.width, record.height, record.Depth) = (Number(width), Number(height), Number(depth));
    }

    private static float Number(string piece) =>
        float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0;

    private void Note(StoreFault? fault)
    {
        if (fault is { IsPassing: true })
            Fault ??= fault;
    }

    private void Warn(string message) => Log.Warning(message);

    /// <summary>The folder's names as listed, or, offline with nothing listed, those of the stored files.</summary>
    /// <exception cref="InvalidDataException">
    /// The server's reply is no listing, or one without its list of names: either is the server's fault, which a retry may mend,
    /// and not an empty folder.
    /// </exception>
    private async Task<IReadOnlyList<string>> GetTextureFileNames(bool checkTime)
    {
        Listing listing = await store.ListOrStoredAsync(folderName, checkTime);
        Note(listing.Fault);

        // Offline, with nothing listed or stored before, the server was never asked, which is no answer that it has nothing.
        if (listing.Names.Count == 0 && !store.IsOnline)
            Note(new StoreFault($"'{folderName}' could not be listed offline."));
        return listing.Fault is { Kind: FaultKind.BadReply, Error: var error } ? throw new InvalidDataException(error) : listing.Names;
    }

    /// <summary>One file after the other, with a pause after each batch but the last.</summary>
    /// <param name="handle">Gives a warning to log once progress is told, or null.</param>
    private async Task InBatches(string[] names, int batchSize, Action<float>? onProgress, Func<string, Task<string?>> handle)
    {
        batchSize = Math.Max(1, batchSize);
        for (int start = 0; start < names.Length; start += batchSize)
        {
            int end = Math.Min(start + batchSize, names.Length);
            for (int i = start; i < end; i++)
            {
                string? warning = await handle(names[i]);
                onProgress?.Invoke((float)(i + 1) / names.Length);
                if (warning is not null)
                    Warn(warning);
            }

            if (end < names.Length)
                await Pause();
        }
    }

    /// <summary>Game time, a frame at a time, so that the frame goes on meanwhile.</summary>
    private async Task Pause()
    {
        double until = time.Elapsed + BatchPauseSeconds;
        while (time.Elapsed < until)
            await Task.Yield();
    }
}
