/*
 * Checks on a real disk that a DataFolder replaces files whole, stays inside its root and reports
 * a folder it cannot use. The folder under test lies one level below a temporary one, which is
 * deleted after each test, and errors go to a recording log that the tests read back.
 */
using TuneBay.Engine.Storage;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder temporary = new();
    private readonly RecordingLog log = new();
    private readonly DataFolder data;

    public DataFolderTests() => data = new DataFolder(temporary.PathOf("data"), log);

    /// <summary>
    /// Searches from the temporary folder down, so a leftover of an unfinished write or a file that
    /// landed beside the data folder shows up too.
    /// </summary>
    private string[] Files => Directory.GetFiles(temporary.Path, "*", SearchOption.AllDirectories);

    public void Dispose() => temporary.Dispose();

    [Theory]
    [InlineData(true, "new")]
    [InlineData(false, "old")]
    public void A_file_keeps_its_old_content_until_the_new_is_committed(bool commits, string inTheEnd)
    {
        string path = data.PathOf("Music", "track");
        data.Write(path, "old"u8);

        using (AtomicFile file = data.BeginWrite(path))
        {
            file.Stream.Write("new"u8);
            Assert.Equal("old", File.ReadAllText(path));
            if (commits)
                file.Commit();
        }

        Assert.Equal(inTheEnd, File.ReadAllText(Assert.Single(Files)));
    }

    [Fact]
    public void A_start_clears_what_a_killed_run_left_but_not_what_another_run_is_writing()
    {
        data.Write("Music/kept.tmp", "kept"u8);
        using AtomicFile killed = data.BeginWrite("Music/killed");
        using AtomicFile underWay = data.BeginWrite("Music/finished");
        // Closing the stream without a commit leaves what a killed process would: a partial file
        // that nobody holds open. The open stream of the other write is what sets it apart when
        // the next DataFolder starts.
        killed.Stream.Dispose();

        _ = new DataFolder(data.Root, log);
        underWay.Commit();

        Assert.Equal(["finished", "kept.tmp"], Files.Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The third name begins with the root's own name, "data", so comparing the paths as plain text
    /// would let it through. Assert.Throws wants exactly IOException, so an ArgumentException for
    /// the NUL or the empty name would fail.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("Music/../../outside")]
    [InlineData("../data-next-door/file")]
    [InlineData("/outside")]
    [InlineData("cut\0short")]
    [InlineData("")]
    public void No_name_leads_out_of_the_folder(string name) => Assert.Throws<IOException>(() => data.PathOf(name));

    [Fact]
    public void Setting_aside_never_overwrites_an_earlier_file()
    {
        // Each round writes one digit, so three files with different digits at the end prove that
        // none replaced another.
        foreach (byte content in "123"u8)
        {
            data.Write("save.json", [content]);
            Assert.True(data.TrySetAside("save.json"));
        }

        Assert.False(File.Exists(data.PathOf("save.json")));
        Assert.Equal(["1", "2", "3"], Files.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_read_only_folder_is_said_once_at_the_start_and_read_as_it_is()
    {
        using MountedFolder? mounted = MountedFolder.TryMount(temporary.PathOf("read-only"), kilobytes: 64);
        Assert.SkipWhen(mounted is null, "Only a user who may mount a file system can make a folder read-only for real.");
        File.WriteAllText(Path.Combine(mounted.Path, "save.json"), "kept");
        mounted.MakeReadOnly();

        var readOnly = new DataFolder(mounted.Path, log);

        Assert.Contains(readOnly.Root, Assert.Single(log.Errors));
        Assert.Equal("kept", File.ReadAllText(readOnly.PathOf("save.json")));
        Assert.ThrowsAny<IOException>(() => readOnly.Write("save.json", "lost"u8));
        // The refused write must not leave a partial file beside the old one either.
        Assert.Equal(["save.json"], Directory.GetFiles(readOnly.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_logged_and_its_writes_fail()
    {
        // A file stands where the folder's parent should be, so creating the folder fails; the
        // constructor logs that and still returns.
        data.Write("file", []);

        var blocked = new DataFolder(data.PathOf("file", "folder"), log);

        Assert.Contains(blocked.Root, Assert.Single(log.Errors));
        Assert.ThrowsAny<IOException>(() => blocked.Write("save.json", []));
    }
}
