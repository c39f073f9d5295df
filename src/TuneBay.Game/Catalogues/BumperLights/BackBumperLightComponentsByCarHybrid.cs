using TuneBay.Engine.Graphics;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>
/// The lights in the rear bumper: each car's records from the scene, completed from its own server folder. Before the first frame
/// it fits each car's default light with the first record's thumbnail; then, behind its loading panel, it builds the cars one after
/// the other and puts each car's saved light back. A build that could not have everything keeps what it got and offers
/// <see cref="Retry"/>, which adds to the lists without touching what the cars wear.
/// </summary>
public sealed class BackBumperLightComponentsByCarHybrid : ShippedCatalogue<BackBumperLightByCar, BackBumperLight, BackBumperLightCell>
{
    /// <summary>A downloaded model is given a label for its code, as every template that can be fitted has, so that a save finds it.</summary>
    private static readonly FolderShape<BackBumperLight> Shape = new(
        [".jpg", ".png"], [".glb", ".gltf"], StringComparer.Ordinal, (light, picture) => light.Texture = picture, (light, model) =>
        {
            model?.GetOrAdd<Label>();
            light.Model = model;
        });

    /// <summary>Holds the downloaded models' templates, inactive.</summary>
    public SceneObject? BackBumperLightModelsParent;

    /// <summary>Take the place of a downloaded model's materials of the same name.</summary>
    public List<Material?> ReferenceMaterials = [];

    /// <summary>Shown while the cars are built. May be empty.</summary>
    public SceneObject? LoadingPanel;

    private ContentStore? store;
    private List<BackBumperLight>[] sceneRecords = [];
    private bool isBackBumperLightFullyLoaded;
    private bool isWhole;

    public List<BackBumperLightByCar> BackBumperLightByCars => ByCars;

    public bool IsBuilding { get; private set; }

    /// <summary>The last build could not have every file, and another may get them.</summary>
    public bool CanRetry => isBackBumperLightFullyLoaded && !isWhole && !IsBuilding;

    private protected override CatalogueTraits Traits { get; } = new(Tag: "BackBumperLight", KeyPrefix: "BBLCode_")
    {
        WaitsOneFrame = false,
        KeepsPartForUnknownCode = true,
        SavedText = "Back Bumper Light preferences saved.",
    };

    // The shared steps, under this catalogue's names.
    private protected override CatalogueSteps NameSteps() =>
        new(UpdateBackBumperLightUI, LoadSavedBackBumperLightData, SaveBackBumperLightModelData);

    private void UpdateBackBumperLightUI() => UpdateUI();

    private void LoadSavedBackBumperLightData() => LoadModelData();

    private void SaveBackBumperLightModelData() => SaveModelData();

    private Task<Listing> GetBackBumperLightFileNames(string folderName, bool checkTime) => Store.ListAsync(folderName, checkTime);

    private ContentStore Store => store ??= new ContentStore(Services, CatalogueStores.BackBumperLights, Scene.Ending);

    /// <summary>Builds every car again after a build that did not get everything. Stored files are not fetched again.</summary>
    public void Retry()
    {
        if (CanRetry)
            StartRoutine(LoadAllCarContentAsync());
    }

    private protected override void Dress(SceneObject part, Fitting fitting)
    {
        if (!PartLook.TryDressLamp(part, fitting))
            Log.Warning(fitting.IsPreview ? PartLook.NoLensText(part) : $"{Tag} Could not find suitable renderer on '{part.Name}'");
    }

    protected override void OnStart()
    {
        sceneRecords = [.. ByCars.Select(entry => entry._BackBumperLight.ToList())];
        SetFirstManualBackBumperLight();
        StartRoutine(LoadContentAsync());
    }

    private protected override IEnumerable<Wait> Prepare()
    {
        LoadingPanel?.IsActive = true;
        foreach (Wait wait in LoadAllCarContentAsync())
            yield return wait;
    }

    private protected override void LoadExtras() => LoadingPanel?.IsActive = false;

    /// <summary>The default light with the first record's thumbnail, on every car that has records, until its saved one is back.</summary>
    private void SetFirstManualBackBumperLight()
    {
        foreach (BackBumperLightByCar entry in ByCars)
        {
            if (!entry.BackBumperLightParentPosByCar.IsPresent() || entry._BackBumperLight is not [{ } first, ..] || !entry.Car.IsPresent())
                continue;

            PlacedPart.Clear(entry.BackBumperLightParentPosByCar);
            if (entry.BackBumperLightModelPrefab.IsPresent())
                Fit(new Fitting(first, entry.Mounts[0], entry.Car, IsPreview: false) { UsesDefaultModel = true })?.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Behind the loading panel, builds every car and puts each car's saved light back; then the list follows the shown car.</summary>
    private IEnumerable<Wait> LoadContentAsync() => StartUp();

    /// <summary>One car after the other. The lists are replaced as each car's build ends.</summary>
    private IEnumerable<Wait> LoadAllCarContentAsync()
    {
        IsBuilding = true;
        isWhole = true;
        for (int i = 0; i < ByCars.Count; i++)
        {
            BackBumperLightByCar entry = ByCars[i];
            var build = new FolderBuild<BackBumperLight>(
                Store, GetBackBumperLightFileNames, Shape, BackBumperLightModelsParent, ReferenceMaterials);
            Task run = build.Run(entry.FolderNameInVessmark, sceneRecords[i], entry.Car?.Name ?? "a car");
            yield return Wait.For(run);

            if (run.IsFaulted)
                Log.Error($"{Tag} The lights of {entry.Car?.Name} could not be built: {run.Exception!.InnerException!.Message}");
            else if (build.Records is { } records)
                Replace(entry, records, sceneRecords[i]);

            if (build.Fault is { } missing)
            {
                isWhole = false;
                Log.Warning($"{Tag} Not every light of {entry.Car?.Name} could be had, so the lights can be fetched again: {missing.Error}");
            }
        }

        isBackBumperLightFullyLoaded = true;
        IsBuilding = false;
        RefreshList();
    }

    /// <summary>The templates of an earlier build go, unless a record of the scene holds them or a car wears a copy.</summary>
    private static void Replace(BackBumperLightByCar entry, List<BackBumperLight> records, List<BackBumperLight> fromScene)
    {
        HashSet<SceneObject?> kept = [.. records.Select(record => record.Model), .. fromScene.Select(record => record.Model)];
        foreach (SceneObject model in entry._BackBumperLight.Select(record => record.Model).OfType<SceneObject>().Where(model => !kept.Contains(model)))
            model.Destroy();

        entry._BackBumperLight.Clear();
        entry._BackBumperLight.AddRange(records);
    }
}

public sealed class BackBumperLight : ModelRecord;

/// <param name="FolderNameInVessmark">Its server folder, and the name of its local one. Empty for a car with the scene's records only.</param>
public sealed record BackBumperLightByCar(
    SceneObject? Car,
    SceneObject? BackBumperLightModelPrefab,
    SceneObject? BackBumperLightParentPosByCar,
    List<BackBumperLight> _BackBumperLight,
    string FolderNameInVessmark = "")
    : PartByCar(Car, _BackBumperLight, new Mount(BackBumperLightParentPosByCar, BackBumperLightModelPrefab));
