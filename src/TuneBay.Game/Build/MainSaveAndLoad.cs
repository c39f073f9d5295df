/*
 * Stores the tyres on every car's anchors in one JSON file and puts them back at the start of a
 * visit. OnStart loads and then trims each anchor to one tyre; Save writes the whole list anew. An
 * entry is tied to its anchor only by the anchor's index in GetAllTirePositions, so saving and
 * loading must see the same order. Reading and saving share a flag that holds back writing while
 * an unreadable file still occupies the name.
 */
using System.Text.Json;
using TuneBay.Engine.Storage;
using TuneBay.Game.Content;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>Keeps every car's tyres between visits. They have no cart row and no preference, so its file is their only record.</summary>
public sealed class MainSaveAndLoad : Saver
{
    public const string FileName = "saveData.json";

    public Customizer? customizer;
    public Components? components;

    /// <summary>
    /// Set by Read when an unreadable file could not be moved aside, and cleared by SaveObjects
    /// once the move succeeds. While it is true nothing is written, so the old contents survive.
    /// </summary>
    private bool isUnreadableFileInTheWay;

    private string FilePath => Services.Data.PathOf(FileName);

    public static string RemoveCloneTag(string name) => PlacedPart.TemplateName(name);

    public static void RemoveAllChild(SceneObject anchor) => PlacedPart.Clear(anchor);

    /// <summary>The anchors of all cars. Their order is part of the file's format.</summary>
    public List<SceneObject> GetAllTirePositions()
    {
        if (customizer.IsPresent())
            return [.. customizer._Position.TirePosition];

        Log.Error("Customizer or Position reference is missing!");
        return [];
    }

    public void SaveObjects()
    {
        // Without this check the anchor list would come back empty, and writing it would replace
        // the saved tyres with nothing.
        if (!customizer.IsPresent())
        {
            Log.Error("Customizer reference is missing!");
            return;
        }

        // The set-aside is retried only while the flag is set, since && stops at false; a readable
        // file is not moved.
        isUnreadableFileInTheWay = isUnreadableFileInTheWay && !Services.Data.TrySetAside(FileName);
        if (isUnreadableFileInTheWay)
            return;

        var data = new SaveData();
        // A tyre on the third anchor gets parentIndex 2. An anchor without tyres adds no entry, so
        // a later load leaves it as it is.
        foreach ((int index, SceneObject anchor) in GetAllTirePositions().Index())
            data.objects.AddRange(anchor.Children.Select(tyre => Describe(tyre, index)));

        try
        {
            Services.Data.Write(FileName, data.ToBytes());
            Log.Info($"Game Saved: {FilePath}");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Error($"{FileName} could not be saved: {fault.Message}");
        }
    }

    /// <summary>Replaces the tyres of every anchor that the file names.</summary>
    /// <returns>False if the file cannot be read. It is then set aside, and no anchor is touched.</returns>
    public bool LoadObjects()
    {
        if (!File.Exists(FilePath))
            return true;

        if (Read() is not { } data)
            return false;

        List<SceneObject> anchors = GetAllTirePositions();
        // Clearing is finished before the first rebuild, so several entries for one anchor do not
        // wipe each other out.
        foreach (SceneObject anchor in anchors.Where((_, index) => data.objects.Exists(entry => entry.parentIndex == index)))
            RemoveAllChild(anchor);

        foreach (SavedObjectData entry in data.objects)
            Rebuild(entry, anchors);

        Log.Info("Game Loaded");
        return true;
    }

    /// <summary>Leaves each anchor only its last child.</summary>
    public void CleanupExtraChildren() => GetAllTirePositions().ForEach(anchor => PlacedPart.Clear(anchor, keepLast: 1));

    protected override void Save() => SaveObjects();

    protected override void OnStart()
    {
        // A missing file counts as loaded, so the trimming runs then too. After a failed read the
        // anchors are left alone.
        if (LoadObjects())
            CleanupExtraChildren();
    }

    private static SavedObjectData Describe(SceneObject tyre, int anchorIndex) => new()
    {
        name = RemoveCloneTag(tyre.Name),
        position = tyre.Transform.LocalPosition,
        rotation = SavedRotation.Of(tyre.Transform.LocalRotation),
        scale = tyre.Transform.LocalScale,
        prefabName = RemoveCloneTag(tyre.Name),
        parentIndex = anchorIndex,
    };

    private SaveData? Read()
    {
        try
        {
            return SaveData.Parse(File.ReadAllText(FilePath));
        }
        catch (Exception fault) when (fault is JsonException || fault.IsFileFault())
        {
            Log.Error($"{FileName} cannot be read: {fault.Message}");
            isUnreadableFileInTheWay = !Services.Data.TrySetAside(FileName);
            return null;
        }
    }

    private void Rebuild(SavedObjectData entry, List<SceneObject> anchors)
    {
        // A negative or too large index gives null here instead of throwing, so one bad entry is
        // skipped and the rest still load.
        if (anchors.ElementAtOrDefault(entry.parentIndex) is not { } anchor)
        {
            Log.Warning($"Invalid parent index: {entry.parentIndex}");
        }
        else if (FindTemplate(entry.prefabName) is not { } template)
        {
            Log.Warning($"Prefab not found in Components: {entry.prefabName}");
        }
        else
        {
            SceneObject tyre = template.Clone(anchor);
            tyre.Name = entry.name;
            // The saved values are relative to the anchor, so they are applied after the copy has
            // been placed under it.
            tyre.Transform.LocalPosition = entry.position;
            tyre.Transform.LocalRotation = entry.rotation.ToQuaternion();
            tyre.Transform.LocalScale = entry.scale;
        }
    }

    private SceneObject? FindTemplate(string name)
    {
        if (!components.IsPresent())
        {
            Log.Error("Components reference is missing!");
            return null;
        }

        // Both names pass through RemoveCloneTag before they are compared, and the first match in
        // the list wins.
        return components._Tire.Select(tyre => tyre.Model)
            .FirstOrDefault(model => model.IsPresent() && RemoveCloneTag(model.Name) == RemoveCloneTag(name));
    }
}
