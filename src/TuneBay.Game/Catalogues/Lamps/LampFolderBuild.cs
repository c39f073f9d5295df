using System.Globalization;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>
/// Builds one car's lamps from its two folders: a record for each thumbnail "{code}_Thumb.{ext}", with the full-size picture
/// "{code}.{ext}" and, if the main folder lists one, the model "{code}.glb" or "{code}.gltf". Each file is downloaded only if it is
/// not stored yet, one at a time. Runs on the main thread; the store does the waiting on a worker.
/// </summary>
internal sealed class LampFolderBuild<TRecord>(ContentStore store, SceneObject? modelsParent, IEnumerable<Material?> references, LampTraits traits)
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

        Listing thumbs = await store.ListOrStoredAsync(folder, checkTime);
        Listing mains = await store.ListAsync(mainFolder, checkTime);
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
            string code = Path.GetFileNameWithoutExtension(thumb).Replace(ThumbMark, "", StringComparison.Ordinal);
            if (!built.TryGetValue(code, out TRecord? record))
                built.Add(code, record = new TRecord { CodeNumber = code });

            faults.Note(await store.FetchMissingAsync(folder, thumb, StoredForm.AsJpeg));
            record.Texture = await faults.Loaded(store.StoredPath(folder, thumb), path => store.LoadTextureAsync(path));

            string main = thumb.Replace(ThumbMark, "", StringComparison.Ordinal);
            faults.Note(await store.FetchMissingAsync(mainFolder, main, StoredForm.AsServed));
            record.MainTexturePath = store.StoredPath(mainFolder, main);

            if (mains.Names.FirstOrDefault(name => IsModelOf(name, code)) is { } model)
            {
                faults.Note(await store.FetchMissingAsync(mainFolder, model, StoredForm.AsServed));
                record.Model = await faults.Loaded(store.StoredPath(mainFolder, model), path => store.LoadTemplateAsync(path, modelsParent, references));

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

    private static bool IsModelOf(string name, string code) =>
        name.Equals(code + ".glb", StringComparison.OrdinalIgnoreCase) || name.Equals(code + ".gltf", StringComparison.OrdinalIgnoreCase);
}
