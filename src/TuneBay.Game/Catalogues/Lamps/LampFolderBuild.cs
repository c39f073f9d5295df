using System.Globalization;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>
/// Builds one car's lamps from its two folders: a record for each thumbnail "{code}_Thumb.{ext}", with the full-size picture
/// "{code}.{ext}" and, if the main folder lists one, the model "{code}.glb" or "{code}.gltf". Each file is downloaded only if it is
/// not stored yet, one at a time. Runs on the main thread; the store does the waiting on a worker. What is stored already is read
/// side by side from the moment the listings come, so that the records, still taken in their order, mostly find theirs ready.
/// </summary>
/// <param name="getFileNames">The catalogue's listing of a folder, given whether the user asked. It is called on a worker.</param>
internal sealed class LampFolderBuild<TRecord>(
    ContentStore store,
    Func<string, bool, Task<Listing>> getFileNames,
    SceneObject? modelsParent,
    IEnumerable<Material?> references,
    LampTraits traits)
    where TRecord : LampRecord, new()
{
    private const string ThumbMark = "_Thumb";

    private readonly FetchFaults faults = new();

    /// <summary>The first fault of the network, the server or the disk, for which asking again may help.</summary>
    public StoreFault? Fault => faults.First;

    /// <summary>Merges what the folders hold into <paramref name="list"/>, and puts it in the order of its codes as text.</summary>
    /// <param name="onProgress">Told the fraction of the thumbnails done.</param>
    /// <param name="checkTime">True when the user asked, which lets a listing older than six hours be fetched again.</param>
    /// <returns>
    /// False, with the list as it was, if the folders are not named or no thumbnail is listed or stored. The progress is then
    /// told 1, except for a catalogue that says nothing of a folder without thumbnails.
    /// </returns>
    public async Task<bool> Run(string folder, string mainFolder, List<TRecord> list, Action<float>? onProgress, bool checkTime, ILog log)
    {
        if (folder == "" || mainFolder == "")
        {
            onProgress?.Invoke(1);
            return false;
        }

        (Listing thumbs, Listing mains, ReadAhead ahead) = await Task.Run(() => ListAndReadAhead(folder, mainFolder, checkTime));
        faults.Note(thumbs.Fault);
        faults.Note(mains.Fault);
        if (thumbs.Names.Count == 0)
        {
            if (traits.WarnsOfNoThumbs)
            {
                log.Warning($"[LoadContent] No thumb files found for: {folder}");
                onProgress?.Invoke(1);
            }

            return false;
        }

        var built = new OrderedDictionary<string, TRecord>(StringComparer.Ordinal);
        for (int done = 0; done < thumbs.Names.Count; done++)
        {
            string thumb = thumbs.Names[done];
            string code = CodeOf(thumb);
            if (!built.TryGetValue(code, out TRecord? record))
                built.Add(code, record = new TRecord { CodeNumber = code });

            // A file that was read ahead was stored, and so had nothing to fetch.
            string picture = store.StoredPath(folder, thumb);
            if (!ahead.Pictures.TryGetValue(picture, out Task<StoredRead<Texture>>? pictureRead))
            {
                faults.Note(await store.FetchMissingAsync(folder, thumb, StoredForm.AsJpeg));
                pictureRead = ReadPicture(picture);
            }

            record.Texture = await faults.Loaded(picture, pictureRead);

            string main = thumb.Replace(ThumbMark, "", StringComparison.Ordinal);
            faults.Note(await store.FetchMissingAsync(mainFolder, main, StoredForm.AsServed));
            record.MainTexturePath = store.StoredPath(mainFolder, main);

            if (ModelOf(mains, code) is { } model)
            {
                string stored = store.StoredPath(mainFolder, model);
                if (!ahead.Models.TryGetValue(stored, out Task<StoredRead<SceneObject>>? modelRead))
                {
                    faults.Note(await store.FetchMissingAsync(mainFolder, model, StoredForm.AsServed));
                    modelRead = ReadModel(stored);
                }

                record.Model = await faults.Loaded(stored, modelRead) is { } template
                    ? store.AdoptTemplate(template, modelsParent, references)
                    : null;

                // The save finds a fitted lamp's code in its label.
                record.Model?.GetOrAdd<Label>();
                if (record.Model is not null)
                    log.Info(traits.ModelText + code);
            }

            onProgress?.Invoke((float)(done + 1) / thumbs.Names.Count);
        }

        foreach (TRecord record in built.Values)
        {
            if (list.Find(item => item.CodeNumber == record.CodeNumber) is not { } found)
            {
                list.Add(record);
                continue;
            }

            (found.Texture, found.MainTexturePath) = (record.Texture, record.MainTexturePath);
            found.Model = record.Model ?? found.Model;
        }

        list.Sort((a, b) => string.Compare(a.CodeNumber, b.CodeNumber, CultureInfo.CurrentCulture, CompareOptions.None));
        return true;
    }

    private static string? ModelOf(Listing mains, string code) => mains.Names.FirstOrDefault(name =>
        name.Equals(code + ".glb", StringComparison.OrdinalIgnoreCase) || name.Equals(code + ".gltf", StringComparison.OrdinalIgnoreCase));

    private static string CodeOf(string thumb) => Path.GetFileNameWithoutExtension(thumb).Replace(ThumbMark, "", StringComparison.Ordinal);

    /// <summary>
    /// On a worker: the two listings, one after the other, then the start of reading every thumbnail and model that they name and
    /// that is stored already. A file still to be downloaded is read in its record's turn.
    /// </summary>
    private async Task<(Listing Thumbs, Listing Mains, ReadAhead Ahead)> ListAndReadAhead(string folder, string mainFolder, bool checkTime)
    {
        Listing thumbs = await store.OrStoredAsync(folder, getFileNames(folder, checkTime)).ConfigureAwait(false);
        Listing mains = await getFileNames(mainFolder, checkTime).ConfigureAwait(false);
        var ahead = new ReadAhead();
        foreach (string thumb in thumbs.Names)
        {
            string picture = store.StoredPath(folder, thumb);
            if (File.Exists(picture))
                ahead.Pictures.TryAdd(picture, ReadPicture(picture));

            if (ModelOf(mains, CodeOf(thumb)) is { } model && store.StoredPath(mainFolder, model) is var stored && File.Exists(stored))
                ahead.Models.TryAdd(stored, ReadModel(stored));
        }

        return (thumbs, mains, ahead);
    }

    private Task<StoredRead<Texture>> ReadPicture(string storedPath) => FetchFaults.Read(storedPath, path => store.LoadTextureAsync(path));

    private Task<StoredRead<SceneObject>> ReadModel(string storedPath) => FetchFaults.Read(storedPath, store.LoadModelAsync);

    /// <summary>The reads started before their records' turns, by stored path.</summary>
    private sealed class ReadAhead
    {
        public Dictionary<string, Task<StoredRead<Texture>>> Pictures { get; } = [];

        public Dictionary<string, Task<StoredRead<SceneObject>>> Models { get; } = [];
    }
}
