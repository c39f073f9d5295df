/*
 * Fits a spoiler and a tyre, then restarts the garage with a small mounted file system in place of
 * its data folder, either read-only or full. The garage must restore what was kept, accept another
 * part for the session and report the failed writes. At the end the files are compared byte for
 * byte with those copied before the mount.
 */
using TuneBay.Game.Build;

namespace TuneBay.Game.Tests.Build;

/// <summary>The garage on a data folder that it can read but not write to: read-only, or on a full disk.</summary>
public sealed class UnwritableFolderTests : PartsTest
{
    [Theory]
    [InlineData(true, "Read-only file system")]
    [InlineData(false, "No space left on device")]
    public void The_garage_says_so_shows_what_was_kept_goes_on_working_and_changes_no_file(bool isReadOnly, string reason)
    {
        Fit("Spoiler", 2);
        OpenSheet("OpenWheels");
        ScrollAndTap("TY-04Card");
        string spoiler = Code("Spoiler", 2);
        Dictionary<string, byte[]> kept = [];
        MountedFolder? mounted = null;
        Driver.Restart(whileStopped: folder =>
        {
            kept = Files(folder);
            // A mount hides what the folder held, so the kept files are written back before the
            // new file system is locked or filled.
            mounted = MountedFolder.TryMount(folder, kilobytes: 1024);
            foreach ((string file, byte[] bytes) in mounted is null ? [] : kept)
                File.WriteAllBytes(Path.Combine(folder, file), bytes);

            if (isReadOnly)
                mounted?.MakeReadOnly();
            else
                mounted?.Fill();
        });
        Driver.Step(2);
        Assert.SkipWhen(mounted is null, "Only a user who may mount a file system can make it read-only or full for real.");
        using (mounted)
        {
            // A read-only folder is reported at the start, whereas a full disk gives no such
            // notice.
            Assert.Equal(isReadOnly ? 1 : 0, Driver.TakeErrors().Count(error => error.StartsWith("[Storage] Nothing can be kept", StringComparison.Ordinal)));
            Assert.Equal([spoiler], CodesOn(Anchor("Spoiler")));
            Assert.Equal("TY-04", MainSaveAndLoad.RemoveCloneTag(Registry._Position.TirePosition[0].Children[0].Name));
            Fit("Spoiler", 3);
            Assert.Equal([Code("Spoiler", 3)], CodesOn(Anchor("Spoiler")));

            // Shutting down inside the using block brings out the write failures while the mount
            // is still there.
            Driver.Host.Shutdown();
            string[] failures = Driver.TakeErrors();
            Assert.NotEmpty(failures);
            Assert.All(failures, failure => Assert.Contains(reason, failure));
            // The text before the first colon must differ between failures, so the same one is not
            // reported twice.
            Assert.Equal(failures.Length, failures.Select(failure => failure[..failure.IndexOf(':', StringComparison.Ordinal)]).Distinct().Count());
            Assert.Equal(kept, Files(mounted.Path).Where(file => file.Key != "filler").ToDictionary());
        }
    }

    private static Dictionary<string, byte[]> Files(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);
}
