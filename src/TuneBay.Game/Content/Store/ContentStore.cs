using System.Globalization;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Http;
using TuneBay.Engine.Import;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Storage;

namespace TuneBay.Game.Content.Store;

/// <summary>
/// The client of the content service: lists its folders, keeps each listing in "_cache.json", downloads files into the scrambled
/// store of the data folder, and reads them back as bytes, pictures and model templates. Every operation runs on a worker, but for
/// telling that a file is stored already, and never throws for the network, the disk or bad bytes: it logs in its user's words and
/// gives an empty or null result. Only whole files get their final name. Each local folder is the data folder's folder of the
/// server folder's name.
/// </summary>
public sealed class ContentStore
{
    public const string CacheFileName = "_cache.json";
    public const string ListingPath = "/Vessmark-API/list-files?folder=";
    public const string FilesPath = "/wp-content/uploads/Vessmark%20Plugin/";

    public static readonly TimeSpan FileTimeout = TimeSpan.FromSeconds(30);

    // Models are the largest files; a reply over this is a failure, so that no server can fill the memory.
    private const int MostFileBytes = 64 << 20;

    private readonly Services services;
    private readonly Scrambler scrambler;
    private readonly CancellationToken ending;

    /// <param name="ending">Breaks off the requests, such as the scene's <see cref="Scene.Ending"/>.</param>
    public ContentStore(Services services, StoreTraits traits, CancellationToken ending)
    {
        this.services = services;
        this.ending = ending;
        Traits = traits;
        scrambler = new Scrambler(services.Settings.StorePassPhrase, services.Installation.DeviceIdentifier);
        Listings = new ListingReader(this);
    }

    public StoreTraits Traits { get; }

    /// <summary>Whether the machine has any network connection. Nothing asks the host first, and without a host there is none.</summary>
    public bool IsOnline => services.Settings.ContentHost != "" && services.Reachability.IsOnline(services.Settings.ContentHost);

    internal Services Services => services;

    internal CancellationToken Ending => ending;

    private ListingReader Listings { get; }

    /// <summary>Where the files of every folder begin: the content host, then the files' path.</summary>
    private string VessmarkBaseURL => services.Settings.ContentHost + FilesPath;

    /// <exception cref="IOException">The folder name leads out of the data folder.</exception>
    public string LocalFolder(string folder) => services.Data.PathOf(folder);

    /// <summary>Where the server's file <paramref name="name"/> of a folder is kept.</summary>
    /// <exception cref="IOException">The name leads out of the folder.</exception>
    public string StoredPath(string folder, string name) => FileNames.IsPlain(name)
        ? services.Data.PathOf(folder, Traits.StoresPlainFiles ? name : name + Scrambler.StoredSuffix)
        : throw new IOException($"{FileNames.Quoted(name)} is not a file name.");

    public string ListingAddress(string folder) => services.Settings.ContentHost + ListingPath + Uri.EscapeDataString(folder);

    public string FileAddress(string folder, string name)
    {
        string folderPart = Traits.EscapesFolderInFileAddress ? Uri.EscapeDataString(folder) : folder;
        return VessmarkBaseURL + folderPart + "/" + Uri.EscapeDataString(name);
    }

    /// <summary>The folder's names, from the server or from its cache as <see cref="StoreTraits.CacheForm"/> says.</summary>
    /// <param name="checkTime">True when the user asked for the download, which lets a stale stamped cache be refreshed.</param>
    /// <returns>Only plain file names: any other listed name is skipped with a warning.</returns>
    public Task<Listing> ListAsync(string folder, bool checkTime) => OnWorker(() => Listings.List(folder, checkTime));

    /// <summary>As <see cref="ListAsync"/>, then the stored files' names if that gave none, as far as the traits allow.</summary>
    public Task<Listing> ListOrStoredAsync(string folder, bool checkTime) => OrStoredAsync(folder, ListAsync(folder, checkTime));

    /// <summary>A listing of the folder, or the stored files' names in its place if it gave none, as far as the traits allow.</summary>
    public async Task<Listing> OrStoredAsync(string folder, Task<Listing> listed)
    {
        Listing listing = await listed;
        bool fallsBack = Traits.LocalFallback == LocalFallback.WhenEmpty || (Traits.LocalFallback == LocalFallback.WhenOffline && !IsOnline);
        return listing.Names.Count == 0 && fallsBack ? listing with { Names = await StoredNamesAsync(folder) } : listing;
    }

    /// <summary>The server's names of the folder's stored files, in the file system's order.</summary>
    public Task<IReadOnlyList<string>> StoredNamesAsync(string folder) => OnWorker(() => StoredNames(folder));

    /// <summary>Deletes the local folder with everything in it. The next write makes it again.</summary>
    public Task ClearAsync(string folder) => OnWorker(() => ClearDownloadedFilesForFolder(LocalFolder(folder)));

    /// <summary>Downloads the file unless it is stored already, or, for a user that reads plain files, lies there plain.</summary>
    /// <returns>Null once the file is stored.</returns>
    public Task<StoreFault?> FetchMissingAsync(string folder, string name, StoredForm form)
    {
        // A stored file is told at once: going to a worker and back would cost its caller a frame for each file it checks.
        string path = StoredPath(folder, name);
        return File.Exists(path) || (Traits.ReadsPlainFiles && File.Exists(PlainPath(path)))
            ? Task.FromResult<StoreFault?>(null)
            : OnWorker(() => form == StoredForm.AsJpeg ? DownloadTexture(folder, name, path) : DownloadFile(folder, name, path));
    }

    /// <summary>
    /// For a user that <see cref="StoreTraits.StoresPlainFiles"/>: downloads the file as it is, straight to the disk, and gives it
    /// its final name only once it is whole, replacing what was there. A download that fails or is broken off leaves nothing behind.
    /// </summary>
    /// <param name="cancellation">Breaks off this download alone; the store's own ending breaks off every one.</param>
    /// <returns>Null once the file is stored.</returns>
    public async Task<StoreFault?> DownloadPlainAsync(string folder, string name, TimeSpan timeout, int mostBytes, CancellationToken cancellation)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(ending, cancellation);
        try
        {
            return await Task.Run(() => DownloadPlain(folder, name, Call(FileAddress(folder, name), timeout) with { MostReplyBytes = mostBytes }, either.Token), either.Token);
        }
        catch (OperationCanceledException)
        {
            return new StoreFault("The download was broken off.");
        }
    }

    /// <summary>The file's bytes, unscrambled. Null, silently, if it is missing or holds nothing.</summary>
    public Task<byte[]?> ExtractRealData(string storedPath) => OnWorker(() => Extract(storedPath));

    /// <summary>
    /// A stored picture, decoded. A file that does not decode is logged and removed, so that the next load fetches it again;
    /// the caller then shows what it has instead, such as the thumbnail.
    /// </summary>
    /// <param name="finish">Makes the decoded picture into the one to show, still on the worker, and has the last word on it.</param>
    public Task<Texture?> LoadTextureAsync(string storedPath, Func<Texture, Texture>? finish = null) => OnWorker(() =>
        Decode(storedPath, Traits.Texts.PictureFailed, bytes =>
        {
            Texture decoded = Images.DecodeKeepingSource(bytes);
            decoded.HasMipmaps = Traits.PictureMipmaps;
            Texture picture = finish is null ? decoded : finish(decoded);

            // It holds no pixels, and a large one would be decoded in the frame that first draws it: the device's copy is made here.
            // A thumbnail is for a list, which may never be opened, and costs the frame that first shows it a little.
            if (picture.IsLarge)
                services.Graphics.Prepare(picture);

            return picture;
        }));

    /// <summary>
    /// A stored glTF model as an inactive template named after its code (the server's name without its extension). A file that
    /// does not load is logged and removed, as for a picture.
    /// </summary>
    public Task<SceneObject?> LoadModelAsync(string storedPath) => OnWorker(() =>
    {
        SceneObject? template = Decode(storedPath, Traits.Texts.ModelFailed, payload => GltfImporter.Import(payload));
        if (template is not null)
        {
            template.Name = Path.GetFileNameWithoutExtension(Path.GetFileName(storedPath).Replace(Scrambler.StoredSuffix, "", StringComparison.Ordinal));
            template.IsActive = false;
        }

        return template;
    });

    /// <summary>
    /// Puts a template from <see cref="LoadModelAsync"/> under its parent with its own local pose, and gives it the reference
    /// materials of its names. On the main thread, since the parent may be in the scene.
    /// </summary>
    public SceneObject AdoptTemplate(SceneObject template, SceneObject? parent, IEnumerable<Material?> references)
    {
        template.SetParent(parent);
        ModelMaterials.ReplaceModelMaterials(template, references, Traits.MaterialNames);
        return template;
    }

    internal void Write(LogLine? line, params object?[] arguments)
    {
        if (line is { } given)
            services.Log.Write(given.Level, string.Format(CultureInfo.InvariantCulture, given.Format, arguments));
    }

    /// <summary>Replaces a file whole, or logs and leaves it.</summary>
    internal string? TryWrite(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            services.Data.Write(path, content);
            return null;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return fault.Message;
        }
    }

    /// <summary>Writes a stored file whole or not at all, making its folder: the header, then the payload, already scrambled.</summary>
    /// <returns>Why it could not be written, or null.</returns>
    internal string? SaveWithFakeHeader(string path, ReadOnlySpan<byte> scrambled)
    {
        try
        {
            using AtomicFile file = services.Data.BeginWrite(path);
            file.Stream.Write(Scrambler.FakeHeader());
            file.Stream.Write(scrambled);
            file.Commit();
            return null;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return fault.Message;
        }
    }

    /// <returns>None, silently, for a folder that is not there, as on a data folder where nothing could be made.</returns>
    internal IReadOnlyList<string> StoredNames(string folder)
    {
        string local = LocalFolder(folder);
        try
        {
            return !Directory.Exists(local) ? [] : [.. Directory.EnumerateFiles(local, "*" + Scrambler.StoredSuffix)
                .Select(path => Path.GetFileName(path).Replace(Scrambler.StoredSuffix, "", StringComparison.Ordinal))];
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Write(Traits.Texts.LocalFilesFailed, local, fault.Message);
            return [];
        }
    }

    internal void ClearDownloadedFilesForFolder(string folderPath)
    {
        try
        {
            if (!Directory.Exists(folderPath))
                return;

            Directory.Delete(folderPath, recursive: true);
            Write(Traits.Texts.Cleared, folderPath);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Write(Traits.Texts.ClearFailed, folderPath, fault.Message);
        }
    }

    internal HttpCall Call(string address, TimeSpan timeout) => new(address, services.Settings.ContentUserAgent, timeout);

    private static string PlainPath(string storedPath) => storedPath[..^Scrambler.StoredSuffix.Length];

    private Task<T> OnWorker<T>(Func<T> work) => Task.Run(work, ending);

    private Task<T> OnWorker<T>(Func<Task<T>> work) => Task.Run(work, ending);

    private Task OnWorker(Action work) => Task.Run(work, ending);

    /// <summary>Downloads a file and stores it as the server sent it.</summary>
    private Task<StoreFault?> DownloadFile(string folder, string name, string path) => Fetch(folder, name, path, StoredForm.AsServed);

    /// <summary>Downloads a picture and stores it as JPEG. It is decoded again only when it is read.</summary>
    private Task<StoreFault?> DownloadTexture(string folder, string name, string path) => Fetch(folder, name, path, StoredForm.AsJpeg);

    private async Task<StoreFault?> Fetch(string folder, string name, string path, StoredForm form)
    {
        string address = FileAddress(folder, name);
        HttpReply reply = IsOnline
            ? await services.Http.Get(Call(address, FileTimeout) with { MostReplyBytes = MostFileBytes }, ending)
            : new HttpReply([], "The device is offline.");
        if (!reply.IsSuccess)
        {
            Write(Traits.Texts.DownloadFailed, reply.Error, address);
            return new StoreFault(reply.Error!, reply.IsNotFound ? FaultKind.NotFound : FaultKind.Network);
        }

        byte[] content = reply.Body;
        if (form == StoredForm.AsJpeg)
        {
            try
            {
                content = Images.EncodeJpeg(Images.Decode(content));
            }
            catch (InvalidDataException fault)
            {
                return new StoreFault($"{FileNames.Quoted(name)} is no picture: {fault.Message}", FaultKind.BadReply);
            }
        }

        if (SaveWithFakeHeader(path, scrambler.PerformXOR(content)) is not { } error)
            return null;

        Write(form == StoredForm.AsJpeg ? Traits.Texts.PictureDownloadError ?? Traits.Texts.DownloadError : Traits.Texts.DownloadError, name, error);
        return new StoreFault(error, FaultKind.Disk);
    }

    private async Task<StoreFault?> DownloadPlain(string folder, string name, HttpCall call, CancellationToken cancellation)
    {
        if (!IsOnline)
            return new StoreFault("The device is offline.");

        try
        {
            using AtomicFile file = services.Data.BeginWrite(StoredPath(folder, name));
            HttpReply reply = await services.Http.Download(call, file.Stream, cancellation);
            if (!reply.IsSuccess)
            {
                Write(Traits.Texts.DownloadFailed, reply.Error, call.Address);
                return new StoreFault(reply.Error!, reply.IsNotFound ? FaultKind.NotFound : FaultKind.Network);
            }

            file.Commit();
            return null;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Write(Traits.Texts.DownloadError, name, fault.Message);
            return new StoreFault(fault.Message, FaultKind.Disk);
        }
    }

    /// <returns>Null, silently, for a missing file, and for one that holds nothing.</returns>
    private byte[]? Extract(string storedPath) => Read(storedPath, scrambler.ReadPayload, out _);

    /// <param name="isRead">Whether the file could be read, even if it held nothing.</param>
    /// <returns>Null, silently, for a missing file.</returns>
    private byte[]? Read(string path, Func<string, byte[]?> read, out bool isRead)
    {
        isRead = false;
        try
        {
            if (!File.Exists(path))
                return null;

            byte[]? bytes = read(path);
            isRead = true;
            return bytes;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Write(Traits.Texts.ExtractFailed, fault.Message);
            return null;
        }
    }

    private T? Decode<T>(string storedPath, LogLine? failure, Func<byte[], T> decode)
        where T : class
    {
        bool isStored = File.Exists(storedPath);
        byte[]? payload = null;
        bool isRead = false;
        if (isStored)
            payload = Read(storedPath, scrambler.ReadPayload, out isRead);
        else if (Traits.ReadsPlainFiles)
            payload = Read(PlainPath(storedPath), File.ReadAllBytes, out isRead);

        if (!isRead)
            return null;

        try
        {
            return decode(payload ?? throw new InvalidDataException("The stored file holds nothing."));
        }
        catch (InvalidDataException fault)
        {
            Write(failure, storedPath, fault.Message);
            if (isStored)
                Remove(storedPath);

            return null;
        }
    }

    private void Remove(string storedPath)
    {
        try
        {
            File.Delete(storedPath);
            services.Log.Warning($"{Traits.Tag} Removed {storedPath}, which cannot be read, so that the next load fetches it again.");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            services.Log.Error($"{Traits.Tag} {storedPath} cannot be read, nor removed: {fault.Message}");
        }
    }
}
