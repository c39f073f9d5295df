using System.Globalization;
using TuneBay.Engine.Graphics;
using TuneBay.Game.Content;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>How the files of one kind of catalogue's folder become its records.</summary>
/// <param name="Pictures">The extensions of thumbnails, which are stored as JPEG.</param>
/// <param name="Models">The extensions of models, which are stored as served.</param>
/// <param name="SceneCodes">How a built record's code is matched with the scene's records that it replaces.</param>
internal sealed record FolderShape<TRecord>(
    string[] Pictures,
    string[] Models,
    StringComparer SceneCodes,
    Action<TRecord, Texture?> SetPicture,
    Action<TRecord, SceneObject?> SetModel)
    where TRecord : CatalogueRecord, new();

/// <summary>
/// Builds one list from a server folder: a record for each code that is listed, whatever its extension, with the thumbnail and the
/// model of that code, each downloaded only if it is not stored yet. The scene's records of a listed code are replaced by the built
/// ones, and the list is put in the order of its codes as text. Runs on the main thread; the store does the waiting on a worker.
/// </summary>
/// <param name="getFileNames">The catalogue's listing of a folder, given whether the user asked.</param>
internal sealed class FolderBuild<TRecord>(
    ContentStore store,
    Func<string, bool, Task<Listing>> getFileNames,
    FolderShape<TRecord> shape,
    SceneObject? modelsParent,
    IEnumerable<Material?> references)
    where TRecord : CatalogueRecord, new()
{
    /// <summary>The records that the list is to show, or none if the folder gave no names and the list keeps the scene's.</summary>
    public List<TRecord>? Records { get; private set; }

    private readonly FetchFaults faults = new();

    /// <summary>The first fault of the network, the server or the disk, for which asking again may help.</summary>
    public StoreFault? Fault => faults.First;

    /// <param name="sceneRecords">The records that the scene set, which the built ones complete.</param>
    /// <param name="describe">Names the list in the failure of two scene records with one code.</param>
    /// <exception cref="InvalidOperationException">Two of the scene's records have the same code.</exception>
    /// <exception cref="IOException">The folder's name leads out of the data folder.</exception>
    public async Task Run(string folder, IReadOnlyList<TRecord> sceneRecords, string describe)
    {
        if (folder == "")
            return;

        _ = store.LocalFolder(folder);
        var inScene = new Dictionary<string, TRecord>(shape.SceneCodes);
        foreach (TRecord record in sceneRecords.Where(record => record.CodeNumber != ""))
        {
            if (!inScene.TryAdd(record.CodeNumber, record))
                throw new InvalidOperationException($"Two records of {describe} in the scene have the code '{record.CodeNumber}'.");
        }

        Listing listing = await store.OrStoredAsync(folder, getFileNames(folder, false));
        faults.Note(listing.Fault);
        if (listing.Names.Count == 0)
            return;

        var built = new OrderedDictionary<string, TRecord>(StringComparer.Ordinal);
        foreach (string name in listing.Names.OrderBy(NumberIn))
        {
            string code = name.LastIndexOf('.') is var dot and >= 0 ? name[..dot] : name;
            if (!built.TryGetValue(code, out TRecord? record))
                built.Add(code, record = new TRecord { CodeNumber = code });

            if (Array.Exists(shape.Pictures, extension => name.EndsWith(extension, StringComparison.OrdinalIgnoreCase)))
                shape.SetPicture(record, await Thumbnail(folder, name));
            else if (Array.Exists(shape.Models, extension => name.EndsWith(extension, StringComparison.OrdinalIgnoreCase)))
                shape.SetModel(record, await Model(folder, name));
        }

        List<TRecord> merged = [.. sceneRecords];
        foreach (TRecord record in built.Values)
        {
            if (inScene.TryGetValue(record.CodeNumber, out TRecord? replaced))
                merged.Remove(replaced);

            merged.Add(record);
        }

        Records = [.. merged.OrderBy(record => record.CodeNumber, StringComparer.Create(CultureInfo.CurrentCulture, ignoreCase: false))];
    }

    private static int NumberIn(string name) =>
        int.TryParse(Path.GetFileNameWithoutExtension(name), NumberStyles.Integer, CultureInfo.CurrentCulture, out int number) ? number : 0;

    private async Task<Texture?> Thumbnail(string folder, string name)
    {
        faults.Note(await store.FetchMissingAsync(folder, name, StoredForm.AsJpeg));
        string stored = store.StoredPath(folder, name);
        return await faults.Loaded(stored, FetchFaults.Read(stored, path => store.LoadTextureAsync(path)));
    }

    private async Task<SceneObject?> Model(string folder, string name)
    {
        faults.Note(await store.FetchMissingAsync(folder, name, StoredForm.AsServed));
        string stored = store.StoredPath(folder, name);
        return await faults.Loaded(stored, FetchFaults.Read(stored, store.LoadModelAsync)) is { } template
            ? store.AdoptTemplate(template, modelsParent, references)
            : null;
    }
}
