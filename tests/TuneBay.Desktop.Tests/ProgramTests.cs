/*
 * Starts the built desktop program through `dotnet` in an environment it cannot start in, and
 * checks that it writes one line of complaint and exits with code 1.
 */
using System.Diagnostics;
using TuneBay.Testing;

namespace TuneBay.Desktop.Tests;

public sealed class ProgramTests
{
    [Theory]
    [InlineData("SDL_VIDEO_DRIVER", "absent", "needs a display")]
    [InlineData("SDL_VIDEO_DRIVER", "dummy", "needs OpenGL 3.3")]
    [InlineData("TUNEBAY_ShopHost", "ftp://example.com", "ShopHost")]
    public async Task A_start_that_cannot_work_ends_in_one_plain_sentence(string variable, string value, string reason)
    {
        using var data = new TemporaryFolder();
        // The entries are set in order, so a row that names SDL_VIDEO_DRIVER replaces the "absent"
        // before it, and the ShopHost row keeps it.
        var start = new ProcessStartInfo("dotnet", [typeof(StartupException).Assembly.Location])
        {
            Environment = { ["XDG_DATA_HOME"] = data.Path, ["SDL_VIDEO_DRIVER"] = "absent", [variable] = value },
            RedirectStandardError = true,
        };

        using Process program = Process.Start(start)!;
        // Read before the wait, because a child that fills its error pipe blocks and does not
        // exit.
        string complaint = await program.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await program.WaitForExitAsync(TestContext.Current.CancellationToken);

        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
        Assert.Equal(1, program.ExitCode);
    }
}
