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

    protected override void OnCreate()
    {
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
        string root = Services.Data.Root;
        _ = Task.Run(() => SafeCleanupFiles(root));
        Remember(running);
    }

    private static bool IsLeftOver(string file)
    {
        string name = Path.GetFileName(file);
        return Path.GetExtension(name) is ".tmp" or ".cache" || name.StartsWith("temp_", StringComparison.OrdinalIgnoreCase);
    }

    private void Remember(string version)
    {
        Services.Preferences.SetString(AppVersionKey, version);
        Services.Preferences.Save();
    }

    /// <summary>Only what lies directly in the data folder, on a worker. Nothing here ever throws.</summary>
    private void SafeCleanupFiles(string root)
    {
        try
        {
            if (!Directory.Exists(root))
                return;

            foreach (string file in Directory.GetFiles(root).Where(IsLeftOver))
                TryDelete(file, () => File.Delete(file), isFolder: false);

            foreach (string folder in Directory.GetDirectories(root).Where(folder => OldFolders.Contains(Path.GetFileName(folder), StringComparer.OrdinalIgnoreCase)))
                TryDelete(folder, () => Directory.Delete(folder, recursive: true), isFolder: true);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"[VersionManager] Could not look through {root}: {fault.Message}");
        }
    }

    private void TryDelete(string path, Action delete, bool isFolder)
    {
        string name = Path.GetFileName(path);
        string kind = isFolder ? "folder " : "";
        try
        {
            delete();
            Log.Info(isFolder ? $"[VersionManager] Deleted folder: {name}" : $"[VersionManager] Deleted: {name}");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"[VersionManager] Could not delete {kind}{name}: {fault.Message}");
        }
    }
}
