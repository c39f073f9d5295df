using TuneBay.Engine.Storage;

namespace TuneBay.Game.Shell;

/// <summary>
/// After an update, or any other change of the version, removes what older versions left in the data folder: temporary files and
/// two caches that nothing reads any more. The downloads, their listings and the save files stay.
/// </summary>
public sealed class VersionManager : Component
{
    public const string AppVersionKey = "AppVersion";

    private static readonly string[] OldFolders = ["CustomCarCache", "TextureCache"];

    private string root = "";

    /// <summary>The clean-up of an update, by hand; the version check runs it by itself.</summary>
    public void ClearOldData() => SafeCleanupFiles();

    /// <summary>Only what lies directly in the data folder, on a worker, off the frame. Nothing here ever throws.</summary>
    public Task SafeCleanupFiles() => Task.Run(() =>
    {
        try
        {
            if (!Directory.Exists(root))
                return;

            foreach (string file in Directory.GetFiles(root).Where(IsLeftOver))
                TryDeleteFile(file);

            foreach (string folder in Directory.GetDirectories(root).Where(IsOldCache))
                TryDeleteDirectory(folder);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // What was deleted stays deleted, and the version is stored all the same, so this is not tried again.
            Log.Error($"[VersionManager] Cleanup error: {fault.Message}");
        }
    });

    public void TryDeleteFile(string file)
    {
        string name = Path.GetFileName(file);
        try
        {
            File.Delete(file);
            Log.Info($"[VersionManager] Deleted: {name}");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"[VersionManager] Could not delete {name}: {fault.Message}");
        }
    }

    public void TryDeleteDirectory(string folder)
    {
        string name = Path.GetFileName(folder);
        try
        {
            Directory.Delete(folder, recursive: true);
            Log.Info($"[VersionManager] Deleted folder: {name}");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"[VersionManager] Could not delete folder {name}: {fault.Message}");
        }
    }

    protected override void OnCreate()
    {
        root = Services.Data.Root;
        string running = Services.Installation.AppVersion;
        if (!Services.Preferences.HasKey(AppVersionKey))
        {
            Log.Info("[VersionManager] Fresh install.");
            Remember(running);
            return;
        }

        string saved = Services.Preferences.GetString(AppVersionKey);
        Log.Info($"[VersionManager] Current: {running} | Saved: {saved}");
        if (saved == running)
        {
            Log.Info("[VersionManager] Up to date. Ready to drift!");
            return;
        }

        Log.Warning($"[VersionManager] Update: {saved} ? {running}");
        _ = SafeCleanupFiles();
        Remember(running);
    }

    private static bool IsLeftOver(string file)
    {
        string name = Path.GetFileName(file);
        return Path.GetExtension(name) is ".tmp" or ".cache" || name.StartsWith("temp_", StringComparison.OrdinalIgnoreCase);
    }

    private static bool IsOldCache(string folder) => OldFolders.Contains(Path.GetFileName(folder), StringComparer.OrdinalIgnoreCase);

    private void Remember(string version)
    {
        Services.Preferences.SetString(AppVersionKey, version);
        Services.Preferences.Save();
    }
}
