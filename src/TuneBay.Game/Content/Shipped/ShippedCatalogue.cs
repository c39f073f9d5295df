using TuneBay.Engine.Graphics;
using TuneBay.Engine.Routines;
using TuneBay.Game.Garage;

namespace TuneBay.Game.Content;

/// <summary>
/// The parts of one kind that come with the game. It puts each car's saved part back when the garage starts,
/// and saves what each car wears when the garage ends.
/// </summary>
public abstract class ShippedCatalogue : PartCatalogue
{
    private bool isInitialized;
    private CatalogueSteps? steps;

    /// <summary>Raised once, when the saved parts are back on the cars.</summary>
    public event Action? OnCarLoaded;

    private protected abstract CatalogueTraits Traits { get; }

    private protected string Tag => $"[{Traits.Tag}]";

    /// <summary>The shared steps under this catalogue's own names, by which they are called.</summary>
    private protected CatalogueSteps Steps => steps ??= NameSteps();

    /// <summary>The code of the first part on a mount. Empty if it cannot be told.</summary>
    public string FittedCode(PartByCar entry, Mount mount)
    {
        if (mount.Anchor is not { Children: [var part, ..] })
            return "";

        if (!Traits.IsKnownByName)
            return PlacedPart.CodeOf(part);

        string name = PlacedPart.TemplateName(part.Name).Split('.')[0];
        return entry.Records.Any(record => record.CodeNumber == name && record.ModelFor(mount).IsPresent()) ? name : "";
    }

    /// <summary>A mount whose part cannot be told keeps the key that it had.</summary>
    public void SaveModelData() => SaveModelData(SaveMount);

    /// <summary>Reloads the list if the car has changed since it was last loaded.</summary>
    public abstract void RefreshUIOnPanelOpen();

    /// <summary>Gives the shared steps this catalogue's own names. Asked once.</summary>
    private protected abstract CatalogueSteps NameSteps();

    /// <inheritdoc cref="SaveModelData()"/>
    /// <param name="saveMount">Writes down the part on one mount.</param>
    private protected void SaveModelData(Action<PartByCar, Mount> saveMount)
    {
        // Until the restore has run, the cars wear their factory parts and not the user's.
        if (!isInitialized)
            return;

        foreach ((PartByCar entry, Mount mount) in UsableMounts())
            saveMount(entry, mount);

        SaveExtras();
        Services.Preferences.Save();
        if (Traits.SavedText is { } text)
            Log.Info(text);
    }

    /// <summary>Writes down the code of the part on a mount, unless it cannot be told.</summary>
    private protected void SaveMount(PartByCar entry, Mount mount)
    {
        string code = FittedCode(entry, mount);
        if (code == "")
            return;

        Services.Preferences.SetString(KeyOf(entry, mount), code);
        if (Traits.SavedCarText is { } line)
            Log.Info(line(entry.Car!.Name, code));
    }

    /// <summary>Puts every car's saved part back, in place of what its mount holds.</summary>
    private protected void LoadModelData() => LoadModelData(Restore);

    /// <inheritdoc cref="LoadModelData()"/>
    /// <param name="loadMount">Puts the saved part of one mount back.</param>
    private protected void LoadModelData(Action<PartByCar, Mount> loadMount)
    {
        foreach ((PartByCar entry, Mount mount) in UsableMounts())
            loadMount(entry, mount);
    }

    /// <summary>Called every frame once the saved parts are back.</summary>
    private protected abstract void CheckActiveCarChange();

    /// <summary>Runs before the saved parts are put back, such as a download of more records.</summary>
    private protected virtual IEnumerable<Wait> Prepare() => [];

    private protected virtual void LoadExtras()
    {
    }

    private protected virtual void SaveExtras()
    {
    }

    private protected static void PutInFirstSlot(SceneObject part, Fitting fitting)
    {
        if (fitting.HasOwnModel && fitting.Record.ModelMaterial.IsPresent() && PartLook.FirstRenderer(part) is { } renderer)
            PartLook.TryPut(renderer, slot: 0, fitting.Record.ModelMaterial);
    }

    private protected void PutInSecondSlot(SceneObject part, Fitting fitting)
    {
        Material? material = fitting.Record.ModelMaterial;
        if (!material.IsPresent() || PartLook.FirstRenderer(part) is not { } renderer)
            return;

        if (PartLook.TryPut(renderer, slot: 1, material))
            Log.Info($"{Tag} Applied custom material: {material.Name} to index 1");
        else
            Log.Warning($"{Tag} Not enough materials. Expected at least 2, found {renderer.Materials.Count}");
    }

    protected override void OnEnable() => GarageTransporter.OnBeforeSceneChangeSaveEvent += Steps.Save;

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnUpdate()
    {
        if (isInitialized)
            CheckActiveCarChange();
    }

    protected override void OnDisable() => GarageTransporter.OnBeforeSceneChangeSaveEvent -= Steps.Save;

    protected override void OnQuit() => Steps.Save();

    /// <summary>Restores the saved parts, after <see cref="Prepare"/>, and then watches for a change of car.</summary>
    private protected IEnumerable<Wait> StartUp()
    {
        if (Traits.WaitsOneFrame)
            yield return Wait.NextFrame;

        foreach (Wait wait in Prepare())
            yield return wait;

        Steps.Load();
        Steps.FirstFitting?.Invoke();
        LoadExtras();
        OnCarLoaded?.Invoke();
        isInitialized = true;
    }

    /// <summary>Puts a car's saved part back, in place of what its mount holds.</summary>
    private protected void Restore(PartByCar entry, Mount mount)
    {
        string code = Services.Preferences.GetString(KeyOf(entry, mount));
        if (code == "")
            return;

        PartRecord? record = entry.Records.FirstOrDefault(record => record.CodeNumber == code);
        if (record is null)
            Warn(Warnings.UnknownCode, $"Saved CodeNumber '{code}' not found");

        if (record is null && Traits.KeepsPartForUnknownCode)
            return;

        PlacedPart.Clear(mount.Anchor!);
        if (record is null)
        {
            if (Traits.IsKnownByName && mount.DefaultModel.IsPresent())
                mount.DefaultModel.Clone(mount.Anchor).IsActive = true;
        }
        else if (Fit(new Fitting(record, mount, entry.Car!, IsPreview: false)) is not { } part)
        {
            Warn(Warnings.NoModel, $"No model available for CodeNumber '{code}'");
        }
        else if (!Traits.IsKnownByName)
        {
            PlacedPart.WriteCode(part, code, addsLabel: false);
        }

        if (record is not null)
            Restored(record, entry);
    }

    /// <summary>Called when a saved part has been put back on its car.</summary>
    private protected virtual void Restored(PartRecord record, PartByCar entry)
    {
    }

    private void Warn(Warnings warning, string text)
    {
        if (Traits.Warns.HasFlag(warning))
            Log.Warning($"{Tag} {text}");
    }

    private IEnumerable<(PartByCar Entry, Mount Mount)> UsableMounts() => Entries
        .Where(entry => entry.Car.IsPresent())
        .SelectMany(entry => entry.Mounts.Where(mount => mount.Anchor.IsPresent()).Select(mount => (entry, mount)));

    private protected string KeyOf(PartByCar entry, Mount mount) =>
        Traits.KeyPrefix + (mount.Side is { } side ? $"{side}_" : "") + entry.Car!.Name;
}
