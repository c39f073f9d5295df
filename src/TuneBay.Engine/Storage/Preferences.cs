using TuneBay.Engine.Platform;

namespace TuneBay.Engine.Storage;

/// <summary>
/// Small values that outlive the run. A key holds one value; asking for it as another type gives the fallback.
/// Nothing reaches the disk before <see cref="Save"/>. Main thread only.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder folder;
    private readonly ILog log;
    private readonly Dictionary<string, PreferenceValue> values = [];
    private bool hasChanges;
    private bool isUnreadableFileInTheWay;
    private bool isFailing;

    /// <summary>Reads the saved preferences. A file that cannot be read is set aside, and the game starts on its defaults.</summary>
    public Preferences(DataFolder folder, ILog log)
    {
        this.folder = folder;
        this.log = log;
        string path = folder.PathOf(FileName);
        try
        {
            if (File.Exists(path))
                values = PreferenceFile.Decode(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (fault is InvalidDataException || fault.IsFileFault())
        {
            log.Warning($"[Preferences] Starting on defaults, because {FileName} cannot be read: {fault.Message}");
            isUnreadableFileInTheWay = !folder.TrySetAside(FileName);
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).String ?? fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Integer ?? fallback;

    public float GetFloat(string key, float fallback = 0) => FindFloat(key) ?? fallback;

    public float? FindFloat(string key) => values.GetValueOrDefault(key).Float;

    public void SetString(string key, string value) => Set(key, new PreferenceValue(String: value));

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(Integer: value));

    /// <summary>NaN and the infinities remove the key, so that one bad calculation cannot spoil every later run.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new PreferenceValue(Float: value));
        else
            Remove(key);
    }

    public void Remove(string key) => hasChanges |= values.Remove(key);

    /// <summary>Writes the file if anything has changed. A failure is logged, once until a save succeeds, and the next save tries again.</summary>
    public void Save()
    {
        if (!hasChanges)
            return;

        isUnreadableFileInTheWay = isUnreadableFileInTheWay && !folder.TrySetAside(FileName);
        if (isUnreadableFileInTheWay)
            return;

        try
        {
            folder.Write(FileName, PreferenceFile.Encode(values));
            hasChanges = false;
            isFailing = false;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // Every saver saves, so on a full or read-only disk one failure would otherwise fill the log.
            if (!isFailing)
                log.Error($"[Preferences] Could not save, and will try again at each change: {fault.Message}");

            isFailing = true;
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out PreferenceValue old) && old == value)
            return;

        values[key] = value;
        hasChanges = true;
    }
}
