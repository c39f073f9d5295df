using TuneBay.Engine.Graphics;
using TuneBay.Engine.Routines;
using TuneBay.Game.Content;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>
/// Lights or floor mats that each car downloads when the user asks. At start it builds, from what is stored, the lists of the cars
/// that were downloaded before, and puts each car's saved choice back; a shown car with no choice gets the first record's picture on
/// its default model. A fitted copy shows the thumbnail at once and the full-size picture as soon as it has been read; the picture
/// goes with the copy.
/// </summary>
public abstract class LampCatalogue<TByCar, TRecord, TCell> : ShippedCatalogue<TByCar, TRecord, TCell>
    where TByCar : LampByCar<TRecord>
    where TRecord : LampRecord, new()
    where TCell : ListCell<TRecord>
{
    /// <summary>Take the place of a downloaded model's materials of the same name.</summary>
    public List<Material?> ReferenceMaterials = [];

    /// <summary>Told of each choice that is put back. May be empty.</summary>
    public Build.Confirm? confirmScript;

    private readonly HashSet<SceneObject> loadedCarsThisSession = [];
    private ContentStore? store;

    /// <summary>The start-up has built the downloaded cars and put the saved choices back.</summary>
    public bool IsPreloaded { get; private set; }

    private protected abstract LampTraits Lamps { get; }

    /// <summary>Holds the downloaded models' templates, inactive.</summary>
    private protected abstract SceneObject? ModelsParent { get; }

    /// <summary>For a catalogue shared by all cars, the one list that every car's entry is given a copy of.</summary>
    private protected List<TRecord> SharedRecords { get; } = [];

    private ContentStore Store => store ??= new ContentStore(Services, Lamps.Store, Scene.Ending);

    /// <summary>Whether this car's lamps were downloaded, by the flag that the download writes.</summary>
    public bool IsDownloaded(TByCar entry) => Services.Preferences.GetInt(FlagOf(entry)) == 1;

    /// <summary>Writes down that the car's lamps have been downloaded, or that they must be offered again.</summary>
    public void MarkDownloaded(TByCar entry, bool isDownloaded)
    {
        Services.Preferences.SetInt(FlagOf(entry), isDownloaded ? 1 : 0);
        Services.Preferences.Save();
    }

    /// <summary>Whether the car's thumbnail folder has a listing, which a download leaves behind.</summary>
    public Task<bool> HasListing(TByCar entry)
    {
        string folder = SourceOf(entry).Folder;
        return Task.Run(() => folder != "" && File.Exists(Path.Combine(Store.LocalFolder(folder), ContentStore.CacheFileName)));
    }

    /// <summary>Builds a car's lamps, downloading what is not stored yet, and shows them.</summary>
    /// <returns>True only if every file could be had: a fault of the network or the server keeps what came and gives false.</returns>
    public async Task<bool> Reload(TByCar config, Action<float>? onProgress, bool checkTime)
    {
        (bool isBuilt, StoreFault? fault) = await LoadContentFromVessmarkFolder(SourceOf(config), onProgress, checkTime);
        if (fault is not null)
            Log.Warning($"{Tag} Not every file of {config.Car?.Name} could be had, so the download can be tried again: {fault.Error}");

        // The one flag of a list that all cars share is written here; a car's own flag, by the car's download panel.
        if (isBuilt && fault is null && Lamps.IsShared)
            MarkDownloaded(config, isDownloaded: true);

        if (isBuilt)
            RefreshList();

        return isBuilt && fault is null;
    }

    /// <summary>
    /// The start-up, which the garage's loading panel starts: builds the cars that were downloaded before from what is stored, puts
    /// every car's saved choice back, and dresses the shown car if it has none.
    /// </summary>
    public IEnumerable<Wait> PreloadAllCachedDataCoroutine() => StartUp();

    /// <summary>Puts the car's saved choice back after its download, and shows its list.</summary>
    public void FinalizeLoad(TByCar config)
    {
        if (!config.Car.IsPresent())
            return;

        if (!Lamps.RestoresOncePerVisit)
        {
            LoadSavedDataForCar(config);
        }
        else if (loadedCarsThisSession.Add(config.Car))
        {
            LoadSavedDataForCar(config);
            Log.Info($"[FinalizeLoad] Loading saved data for {config.Car.Name}");
        }
        else
        {
            Log.Info($"[FinalizeLoad] Saved data for {config.Car.Name} already loaded this session.");
        }

        RefreshList();
    }

    private protected override void Dress(SceneObject part, Fitting fitting)
    {
        if (LensOf(part, fitting) is not { } lens)
        {
            if (fitting.IsPreview && Lamps.NoLensText is { } warning)
                Log.Warning($"{warning}{part.Name}'");

            return;
        }

        PartLook.ShowPicture(lens.Renderer, fitting.Record.Texture, lens.Slot);
        if (fitting is { IsPreview: true, HasOwnModel: true })
            Log.Info(Lamps.LensText(lens.Renderer, lens.Slot));

        if (fitting.Record is LampRecord { MainTexturePath: not "" } lamp)
            ShowFullPicture(part, lens, lamp);
    }

    private protected override void Restored(PartRecord record, PartByCar entry)
    {
        var lamp = (LampRecord)record;
        lamp.onItemSelected.Raise(lamp);
        if (confirmScript.IsPresent())
            confirmScript.SetInitialSelected(lamp);
    }

    private protected override IEnumerable<Wait> Prepare()
    {
        TByCar[] downloaded = [.. ByCars.Where(entry => IsSource(entry) && IsDownloaded(entry))];
        Task[] builds = [.. (Lamps.IsShared ? downloaded.Take(1) : downloaded).Select(entry => LoadContentFromVessmarkFolder(entry, null, checkTime: false))];
        if (builds.Length > 0)
            yield return Wait.Until(() => Array.TrueForAll(builds, build => build.IsCompleted));

        foreach (string line in Lamps.PreloadedLines)
            Log.Info(line);
    }

    private protected override void LoadExtras() => IsPreloaded = true;

    /// <summary>The listing of one of the catalogue's server folders, given whether the user asked.</summary>
    private protected Task<Listing> ListFiles(string folderName, bool checkTime) => Store.ListAsync(folderName, checkTime);

    /// <summary>The shown car, if it has no saved choice, wears its default model with the first record's picture.</summary>
    private protected void FitFirstRecord()
    {
        foreach (TByCar entry in ByCars)
        {
            Mount mount = entry.Mounts[0];
            if (entry.Car is not { IsActiveInScene: true } car || !mount.Anchor.IsPresent() || entry.Items is not [var first, ..]
                || Services.Preferences.HasKey(KeyOf(entry, mount)) || !mount.DefaultModel.IsPresent())
                continue;

            PlacedPart.Clear(mount.Anchor);
            Fit(new Fitting(first, mount, car, IsPreview: false) { UsesDefaultModel = true });
        }
    }

    /// <summary>The loading panel starts the preload, so that its three catalogues begin in one frame and in its order.</summary>
    protected override void OnStart()
    {
    }

    private void LoadSavedDataForCar(TByCar config) => Restore(config, config.Mounts[0]);

    private static bool IsSource(TByCar entry) => entry.Car.IsPresent() && entry.Folder != "";

    /// <summary>
    /// The entry whose folders a car's download comes from. A shared list is always downloaded from the first car's, which the
    /// start builds it from, so that the one flag and what is stored agree whichever car asked.
    /// </summary>
    private TByCar SourceOf(TByCar entry) => Lamps.IsShared && ByCars.Find(IsSource) is { } first ? first : entry;

    private string FlagOf(TByCar entry) => Lamps.FlagPrefix + (Lamps.IsShared ? "" : entry.Car?.Name);

    /// <summary>Builds a car's list from its folders, or the shared list from the folders of the car given, and gives every car a copy of it.</summary>
    private async Task<(bool IsBuilt, StoreFault? Fault)> LoadContentFromVessmarkFolder(TByCar config, Action<float>? onProgress, bool checkTime)
    {
        var build = new LampFolderBuild<TRecord>(Store, Steps.GetFileNames ?? ListFiles, ModelsParent, ReferenceMaterials, Lamps);
        List<TRecord> list = Lamps.IsShared ? SharedRecords : config.Items;
        bool isBuilt = await build.Run(config.Folder, config.MainFolder, list, onProgress, checkTime, Log);
        if (isBuilt && Lamps.IsShared)
        {
            foreach (TByCar entry in ByCars)
            {
                entry.Items.Clear();
                entry.Items.AddRange(list);
            }
        }

        return (isBuilt, build.Fault);
    }

    /// <summary>
    /// Where a lamp shows its picture: on its default model, the first renderer; on a model of its own, the first renderer, or for
    /// some the first material of any renderer, that shows a picture already.
    /// </summary>
    private (MeshRenderer Renderer, int Slot)? LensOf(SceneObject part, Fitting fitting) =>
        fitting.HasOwnModel && Lamps.SeeksLensInEverySlot
            ? PartLook.FirstPictureSlot(part)
            : PartLook.LensOf(part, fitting) is { } renderer ? (renderer, 0) : null;

    /// <summary>Reads the stored picture on a worker, and shows it unless the copy has gone meanwhile.</summary>
    private async void ShowFullPicture(SceneObject part, (MeshRenderer Renderer, int Slot) lens, LampRecord lamp)
    {
        Texture? picture = await Store.LoadTextureAsync(lamp.MainTexturePath);
        if (picture is null)
            return;

        picture.Name = Lamps.TexturePrefix + lamp.CodeNumber;
        if (!part.IsPresent() || !lens.Renderer.IsPresent())
        {
            Scene.Destroy(picture);
            return;
        }

        PartLook.ShowPicture(lens.Renderer, picture, lens.Slot);
        part.Add(new OwnedTexture { Texture = picture, DestroyedText = Lamps.ForgottenText });
    }
}
