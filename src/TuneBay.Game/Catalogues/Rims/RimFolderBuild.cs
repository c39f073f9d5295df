using System.Globalization;
using TuneBay.Engine.Graphics;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>
/// Builds one category from its server folder: a record for each code that is listed, with the thumbnail of its ".jpg" and the model
/// of its ".glb", each downloaded only if it is not stored yet. Runs on the main thread; the store does the waiting on a worker.
/// </summary>
internal sealed class RimFolderBuild(ContentStore store, Rim rim, IReadOnlyList<RimsByFolder> sceneRecords, Func<SceneObject, SceneObject> adopt)
{
    private const string ThumbnailFile = ".jpg";
    private const string ModelFile = ".glb";

    /// <summary>The records that the category is to show, or none if the folder gave no names and the category keeps its own.</summary>
    public List<RimsByFolder>? Records { get; private set; }

    /// <summary>The first fault of the network, the server or the disk, for which asking again may help.</summary>
    public StoreFault? Fault { get; private set; }

    /// <exception cref="InvalidOperationException">Two of the scene's records have codes that differ only in letter case.</exception>
    /// <exception cref="IOException">The folder's name leads out of the data folder.</exception>
    public async Task Run()
    {
        string folder = rim.FolderNameInVessmark;
        if (folder == "")
            return;

        _ = store.LocalFolder(folder);
        var inScene = new Dictionary<string, RimsByFolder>(StringComparer.OrdinalIgnoreCase);
        foreach (RimsByFolder record in sceneRecords.Where(record => record.CodeNumber != ""))
        {
            if (!inScene.TryAdd(record.CodeNumber, record))
                throw new InvalidOperationException($"Two rims of {rim.Category} in the scene have the code '{record.CodeNumber}'.");
        }

        Listing listing = await store.ListOrStoredAsync(folder, checkTime: false);
        Note(listing.Fault);
        if (listing.Names.Count == 0)
            return;

        var built = new OrderedDictionary<string, RimsByFolder>(StringComparer.Ordinal);
        foreach (string name in listing.Names.OrderBy(NumberIn))
        {
            string code = name.LastIndexOf('.') is var dot and >= 0 ? name[..dot] : name;
            if (!built.TryGetValue(code, out RimsByFolder? record))
                built.Add(code, record = new RimsByFolder { CodeNumber = code });

            if (name.EndsWith(ThumbnailFile, StringComparison.OrdinalIgnoreCase))
                record.Texture = await Thumbnail(folder, name);
            else if (name.EndsWith(ModelFile, StringComparison.OrdinalIgnoreCase))
                record.Model = await Model(folder, name);
        }

        List<RimsByFolder> merged = [.. sceneRecords];
        foreach (RimsByFolder record in built.Values)
        {
            if (inScene.TryGetValue(record.CodeNumber, out RimsByFolder? replaced))
                merged.Remove(replaced);

            merged.Add(record);
        }

        Records = [.. merged.OrderBy(record => record.CodeNumber, StringComparer.Create(CultureInfo.CurrentCulture, ignoreCase: false))];
    }

    private static int NumberIn(string name) =>
        int.TryParse(Path.GetFileNameWithoutExtension(name), NumberStyles.Integer, CultureInfo.CurrentCulture, out int number) ? number : 0;

    private async Task<Texture?> Thumbnail(string folder, string name)
    {
        Note(await store.FetchMissingAsync(folder, name, StoredForm.AsJpeg));
        return await Loaded(store.StoredPath(folder, name), store.LoadTextureAsync);
    }

    private async Task<SceneObject?> Model(string folder, string name)
    {
        Note(await store.FetchMissingAsync(folder, name, StoredForm.AsServed));
        return await Loaded(store.StoredPath(folder, name), store.LoadModelAsync) is { } template ? adopt(template) : null;
    }

    /// <summary>A stored file that does not load has been removed, so the next build fetches it again.</summary>
    private async Task<T?> Loaded<T>(string storedPath, Func<string, Task<T?>> load)
        where T : class
    {
        bool isStored = await Task.Run(() => File.Exists(storedPath));
        T? loaded = isStored ? await load(storedPath) : null;
        if (isStored && loaded is null)
            Note(new StoreFault($"{storedPath} could not be loaded.", FaultKind.BadReply));

        return loaded;
    }

    private void Note(StoreFault? fault)
    {
        if (fault is { IsPassing: true })
            Fault ??= fault;
    }
}
