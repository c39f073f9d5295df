/*
 * Checks that Preferences survive a save and a reload, and what happens when the file is damaged
 * or the disk fails. Values set live in memory until Save writes them to one file in the game's
 * data folder. Reload builds a second Preferences over that folder, so what it returns has come
 * from the disk and not from the instance that was set.
 */
using TuneBay.Engine.Storage;
using TuneBay.Engine.World;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(_ => { });

    private Preferences Preferences => game.Services.Preferences;

    private string FilePath => game.Services.Data.PathOf(Preferences.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Saved_values_come_back_exactly_and_with_their_types()
    {
        Preferences.SetString("Code_پراید", "\"۱۲\"\n");
        // Half of a surrogate pair has no UTF-8 form. Its value is not compared afterwards; it is
        // here so that the other values have to survive a save that includes it.
        Preferences.SetString("broken text", "half \uD83D");
        Preferences.SetInt("count", int.MinValue);
        Preferences.SetFloat("third", 1f / 3);
        Preferences.SetInt("retyped", 2);
        Preferences.SetFloat("retyped", 2);
        Preferences.SetInt("removed", 1);
        Preferences.Save();
        Preferences.Remove("removed");
        Preferences.Save();
        Preferences.SetInt("unsaved", 1);

        Preferences next = Reload();

        Assert.Equal("\"۱۲\"\n", next.GetString("Code_پراید"));
        Assert.Equal(int.MinValue, next.GetInt("count"));
        Assert.Equal(1f / 3, next.GetFloat("third"));
        // The last setter decides the type: 2 comes back as a float, while asking for an int or a
        // string gives the fallback.
        Assert.Equal((2, -1, "none"), (next.GetFloat("retyped"), next.GetInt("retyped", -1), next.GetString("retyped", "none")));
        // One key was on disk until the second save dropped it, the other was set after the last
        // save.
        Assert.False(next.HasKey("removed") || next.HasKey("unsaved"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_float_that_is_not_finite_counts_as_missing(float value)
    {
        // A good value is saved first, so the fallback of 1 also shows that the old 2 does not
        // live on.
        Preferences.SetFloat("size", 2);
        Preferences.Save();
        Preferences.SetFloat("size", value);
        Preferences.Save();

        Assert.Equal(1, Reload().GetFloat("size", fallback: 1));
    }

    [Fact]
    public void Saving_the_same_values_again_writes_nothing_and_allocates_nothing()
    {
        SetAndSave();
        // With the file gone, a save that wrote anything would bring it back. Removing a key that
        // was never set must not count as a change either.
        File.Delete(FilePath);

        Assert.Equal(0, Allocations.OfRepeating(SetAndSave));
        Assert.False(File.Exists(FilePath));

        void SetAndSave()
        {
            Preferences.SetString("text", "same");
            Preferences.SetInt("count", 1);
            Preferences.SetFloat("size", 0.5f);
            Preferences.Remove("never set");
            Preferences.Save();
        }
    }

    /// <summary>
    /// In several of these "a" is readable and something else is broken. The file is still refused
    /// as a whole, which is why "a" must be missing after the reload.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("""{ "a": { "int": 1 }, "b": { "in""")]
    [InlineData("""{ "a": { "int": 1 }, "b": 2 }""")]
    [InlineData("""{ "a": { "int": 1.5 } }""")]
    [InlineData("""{ "a": { "string": null } }""")]
    [InlineData("""{ "a": { "string": "\uD83D" } }""")]
    [InlineData("""{ "a": { "float": "much" } }""")]
    public void An_unreadable_file_is_set_aside_and_the_game_starts_on_defaults(string content)
    {
        File.WriteAllText(FilePath, content);

        Preferences fresh = Reload();
        Assert.False(fresh.HasKey("a"));
        fresh.SetInt("a", 7);
        fresh.Save();

        Assert.Equal(7, Reload().GetInt("a"));
        // The damaged text is kept under a second name, so the save of the new value does not
        // destroy it.
        Assert.Equal(content, File.ReadAllText($"{FilePath}.unreadable"));
        Assert.NotEmpty(game.Log.Warnings);
    }

    [Fact]
    public void A_failed_save_is_logged_and_made_up_for_by_the_next()
    {
        // A directory in the file's place makes the save fail. GetFiles does not list directories,
        // so the empty result below means that no partial file stayed behind.
        Directory.CreateDirectory(FilePath);
        Preferences.SetInt("count", 1);
        Preferences.Save();
        Assert.Single(game.TakeErrors());
        Assert.Empty(Directory.GetFiles(game.Services.Data.Root));

        Directory.Delete(FilePath);
        // Nothing was set since the failure, so this writes only because the failed save left its
        // changes marked as unsaved.
        Preferences.Save();

        Assert.Equal(1, Reload().GetInt("count"));
    }

    [Fact]
    public void On_a_full_disk_saves_fail_with_one_line_and_keep_the_old_file_until_there_is_room_again()
    {
        using var temporary = new TemporaryFolder();
        using MountedFolder? mounted = MountedFolder.TryMount(temporary.PathOf("small"), kilobytes: 64);
        Assert.SkipWhen(mounted is null, "Only a user who may mount a file system can fill one for real.");
        var log = new RecordingLog();
        var data = new DataFolder(mounted.Path, log);
        var preferences = new Preferences(data, log);
        preferences.SetInt("a", 1);
        preferences.Save();
        // Takes up the room left on the small disk and returns the path of the file that does so,
        // which is deleted later to make room.
        string filler = mounted.Fill();

        foreach (string key in new[] { "b", "c", "d" })
        {
            preferences.SetInt(key, 2);
            preferences.Save();
        }

        Assert.Contains("No space left", Assert.Single(log.Errors));
        // Fresh instances read the disk: the file from before the disk filled is intact, and
        // nothing of the failed saves has reached it.
        Assert.Equal((1, false), (new Preferences(data, log).GetInt("a"), new Preferences(data, log).HasKey("b")));
        File.Delete(filler);
        preferences.Save();
        Assert.Equal(2, new Preferences(data, log).GetInt("d"));
        // Three failures in a row gave one line, and the save that worked added no error.
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Quitting_saves_what_the_last_callbacks_set_even_if_one_throws()
    {
        game.Scene.Add("Saver").Add(new FailingSaver());

        game.Host.Shutdown();

        Assert.Single(game.TakeErrors());
        // Both values are on disk, so the final save comes after OnDestroy, and the exception in
        // OnQuit stops neither.
        Assert.Equal((1, 1), (Reload().GetInt("quit"), Reload().GetInt("destroyed")));
    }

    private Preferences Reload() => new(game.Services.Data, game.Log);

    private sealed class FailingSaver : Component
    {
        protected override void OnQuit()
        {
            Services.Preferences.SetInt("quit", 1);
            throw new InvalidOperationException();
        }

        protected override void OnDestroy() => Services.Preferences.SetInt("destroyed", 1);
    }
}
