/*
 * Plants files in the data folder, restarts the game with an older version in the preferences, and
 * waits until the left-overs are gone while the other files still stand and the stored version is
 * the current one again.
 */
namespace TuneBay.Game.Tests.Shell;

public sealed class VersionTests : GarageTest
{
    [Fact]
    public void A_new_version_removes_what_older_ones_left_and_keeps_the_downloads()
    {
        string[] leftOvers = ["a.tmp", "b.cache", "Temp_c.png", "TEMP_d", "customcarcache/x.png", "TextureCache/y.png"];
        // Near misses that must survive: an extension in another case, "temp" inside a name rather
        // than at its start, and matching names inside a folder that is no cache.
        string[] kept = ["e.TMP", "f.Cache", "g_temp_1", "h.json", "Music/i.tmp", "Music/_cache.json"];
        Assert.Equal(Driver.Services.Installation.AppVersion, Driver.Services.Preferences.GetString("AppVersion"));
        foreach (string file in leftOvers.Concat(kept))
        {
            string path = Driver.Services.Data.PathOf(file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "");
        }

        Driver.Restart(scene => scene.Services.Preferences.SetString("AppVersion", "0.9.0"));
        // The clean-up runs on a worker, one file and folder after the other.
        Driver.WaitUntil(() => leftOvers.All(file => !File.Exists(Driver.Services.Data.PathOf(file))));
        Assert.All(kept, file => Assert.True(File.Exists(Driver.Services.Data.PathOf(file))));
        Assert.Equal(Driver.Services.Installation.AppVersion, Driver.Services.Preferences.GetString("AppVersion"));
        Assert.Contains("[VersionManager] Update: 0.9.0 ? 1.0.0", Driver.Log.Warnings);
    }
}
