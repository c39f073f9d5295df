using TuneBay.Desktop.Platform;
using TuneBay.Testing;

namespace TuneBay.Desktop.Tests;

/// <summary>The real program, killed while it downloads: a short form of what the endurance program's kill run does dozens of times.</summary>
public sealed class KillTests
{
    [Fact]
    public void Kills_while_writing_leave_every_file_whole_and_the_next_start_clears_what_they_left()
    {
        using var home = new TemporaryFolder();
        string data = Path.Combine(home.Path, RealProgram.DataFolderName);
        WholeFiles.Plant(data);
        var check = new WholeFiles(MutantFeeder.ContentFolder);

        // As a kill before the first write could leave, in case these kills are quicker than the writes they interrupt.
        string planted = Path.Combine(data, "Music", $"{Guid.NewGuid():N}{WholeFiles.TemporarySuffix}");
        Directory.CreateDirectory(Path.GetDirectoryName(planted)!);
        File.WriteAllBytes(planted, [0xFF, 0xFB]);

        foreach (int nth in new[] { 2, 9 })
        {
            using var killed = new RealProgram(home.Path);
            Assert.Equal(nth, killed.KillAsWriteBegins(data, nth));
            Assert.Empty(check.Check(data).Faults);
        }

        // The runtime's list of what to compile ahead, as a kill while it is written could leave it.
        string profile = Path.Combine(data, StartupProfile.FileName);
        byte[] damaged = [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37))];
        File.WriteAllBytes(profile, damaged);

        using var program = new RealProgram(home.Path);
        Assert.True(program.WaitForOutput("[MemoryCleaner] Done", TimeSpan.FromSeconds(60)), program.Output);
        program.Terminate();

        Assert.Equal(0, program.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Empty(program.Errors);
        Assert.Equal((0, 0), (check.Check(data).Faults.Count, check.Check(data).Leftovers.Count));
        Assert.False(File.Exists(planted));
        Assert.NotEqual(damaged, File.ReadAllBytes(profile));
    }
}
