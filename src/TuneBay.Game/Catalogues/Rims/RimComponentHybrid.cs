using TuneBay.Engine.Graphics;
using TuneBay.Engine.Routines;
using TuneBay.Game.Content.Store;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Catalogues;

/// <summary>
/// The rims, by category; any of them fits any car. Before the first frame it builds every category from its server folder behind
/// its loading panel, then puts the saved rims back on the wheels. A build that could not have everything keeps what it got and
/// offers <see cref="Retry"/>.
/// </summary>
public sealed class RimComponentHybrid : Component
{
    public List<Rim> Rims = [];

    /// <summary>Holds the built models' templates, inactive. May be empty.</summary>
    public SceneObject? RimModelsParent;

    /// <summary>Take the place of a built model's materials of the same name.</summary>
    public List<Material?> ReferenceMaterials = [];
    public Customizer? Customizer;

    /// <summary>Shown while a build runs. May be empty.</summary>
    public SceneObject? LoadingPanel;

    /// <summary>A rim's code is matched with the scene's in any letter case.</summary>
    private static readonly FolderShape<RimsByFolder> Shape = new(
        [".jpg"], [".glb"], StringComparer.OrdinalIgnoreCase, (rim, picture) => rim.Texture = picture, (rim, model) => rim.Model = model);

    private ContentStore? store;
    private FittedRims? fitted;
    private List<RimsByFolder>[] sceneRecords = [];
    private bool isRimsLoaded;
    private bool isRimsFullyLoaded;

    /// <summary>Raised when a build has ended and given every category its records, before the saved rims are restored.</summary>
    public event Action? OnRimsLoaded;

    public bool IsBuilding { get; private set; }

    /// <summary>The last build could not have every file, and another may get them.</summary>
    public bool CanRetry => isRimsFullyLoaded && !isRimsLoaded && !IsBuilding;

    private ContentStore Store => store ??= new ContentStore(Services, CatalogueStores.Rims, Scene.Ending);

    private SceneObject[]? Wheels => Customizer?._Position?.RingPosition;

    /// <summary>Builds again after a build that did not get everything. Files that are stored already are not fetched again.</summary>
    public void Retry()
    {
        if (CanRetry)
            LoadRimsOnButtonClick();
    }

    /// <summary>Writes down the rims on every wheel of every car.</summary>
    public void SaveRims()
    {
        if (Wheels is { } wheels)
            fitted?.Save(wheels);
    }

    public void RefreshRimUI(int category) => Rims.Find(rim => (int)rim.Category == category)?.RefreshUI();

    protected override void OnCreate()
    {
        fitted = new FittedRims(Services.Preferences);
        sceneRecords = [.. Rims.Select(rim => rim.RimsByFolder ?? [])];
        foreach (Rim rim in Rims)
        {
            rim.Log = Log;
            if (rim.ScrollRect.IsPresent())
                rim.ScrollRect.DataSource = rim;
            else
                Log.Error($"[RimComponent] ScrollRect NULL for {rim.Category}!");
        }
    }

    protected override void OnEnable() => GarageTransporter.OnBeforeSceneChangeSaveEvent += SaveRims;

    protected override void OnStart() => StartRoutine(LoadRimsAsync());

    protected override void OnDisable() => GarageTransporter.OnBeforeSceneChangeSaveEvent -= SaveRims;

    protected override void OnQuit() => SaveRims();

    private IEnumerable<Wait> LoadRimsAsync()
    {
        LoadingPanel?.IsActive = true;
        LoadRimsOnButtonClick();
        yield return Wait.Until(() => isRimsFullyLoaded);

        LoadRims();
        LoadingPanel?.IsActive = false;
    }

    /// <summary>Puts the saved rims back on the wheels of every car.</summary>
    private void LoadRims()
    {
        if (Wheels is { } wheels)
            fitted!.Restore(wheels, Rims);
    }

    private async void LoadRimsOnButtonClick()
    {
        if (isRimsLoaded || IsBuilding)
            return;

        IsBuilding = true;
        bool isRetry = isRimsFullyLoaded;
        if (isRetry)
            LoadingPanel?.IsActive = true;

        OnRimsLoaded -= UpdateAllRimUI;
        OnRimsLoaded += UpdateAllRimUI;
        FolderBuild<RimsByFolder>[] builds =
            [.. Rims.Select(_ => new FolderBuild<RimsByFolder>(Store, Store.ListAsync, Shape, RimModelsParent, ReferenceMaterials))];
        Task[] runs = [.. builds.Select((build, i) => LoadRimsFromVessmarkFolder(build, i))];
        bool isWhole = true;
        for (int i = 0; i < builds.Length; i++)
        {
            try
            {
                await runs[i];
            }
            catch (Exception fault)
            {
                isWhole = false;
                Log.Error($"[RimComponent] Error loading rims: {fault}");
            }
        }

        if (Scene.Ending.IsCancellationRequested)
            return;

        for (int i = 0; i < builds.Length; i++)
        {
            if (builds[i].Records is { } records)
                Replace(Rims[i], records);

            if (builds[i].Fault is { } missing)
            {
                isWhole = false;
                Log.Warning($"[RimComponent] Not every rim of {Rims[i].Category} could be had, so the rims can be fetched again: {missing.Error}");
            }
        }

        try
        {
            OnRimsLoaded?.Invoke();
        }
        catch (Exception fault)
        {
            isWhole = false;
            Log.Error($"[RimComponent] Error loading rims: {fault}");
        }

        isRimsLoaded = isWhole;
        isRimsFullyLoaded = true;
        IsBuilding = false;
        if (isRetry)
            LoadingPanel?.IsActive = false;
    }

    /// <summary>
    /// Builds one category from its folder. Its list is replaced only once every category has been built, so that a cell's row
    /// means the same rim until then.
    /// </summary>
    private Task LoadRimsFromVessmarkFolder(FolderBuild<RimsByFolder> build, int index) =>
        build.Run(Rims[index].FolderNameInVessmark, sceneRecords[index], Rims[index].Category.ToString());

    /// <summary>The templates of an earlier build go, unless a record of the scene holds them.</summary>
    private void Replace(Rim rim, List<RimsByFolder> records)
    {
        HashSet<SceneObject?> kept = [.. records.Select(record => record.Model), .. sceneRecords.SelectMany(list => list).Select(record => record.Model)];
        foreach (SceneObject model in (rim.RimsByFolder ?? []).Select(record => record.Model).OfType<SceneObject>().Where(model => !kept.Contains(model)))
            model.Destroy();

        rim.RimsByFolder = records;
    }

    /// <summary>
    /// A list that is hidden now is reloaded when it is shown, so only the shown ones are told, and a start with the sheet closed
    /// warns of nothing.
    /// </summary>
    private void UpdateAllRimUI() => Rims.FindAll(rim => rim.ScrollRect is { Owner.IsActiveInScene: true }).ForEach(rim => rim.RefreshUI());

}
