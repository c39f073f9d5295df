using System.Diagnostics;
using System.Runtime.InteropServices;
using TuneBay.Desktop;
using TuneBay.Desktop.Platform;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Storage;

namespace TuneBay.Benchmarks;

/// <summary>
/// The program itself, started again on the data of a user who has dressed a car: how long until its loading panel goes, and
/// the most memory that it takes in the garage.
/// </summary>
internal static partial class ProgramStart
{
    private const int Starts = 3;
    private const int Terminate = 15;
    private const string PanelGone = "[LoadingManager] All preload tasks are complete.";

    /// <summary>Long enough in the garage for the saved stickers and the music to come back, and the memory cleaner to run.</summary>
    private static readonly TimeSpan InGarage = TimeSpan.FromSeconds(8);

    public static void Run()
    {
        using var home = new TemporaryFolder();
        Prepare(Path.Combine(home.Path, "TuneBay-Demo"));
        var runs = Enumerable.Range(0, Starts).Select(_ => Start(home.Path)).ToArray();
        Results.Put("start.second", FrameTimes.Median(runs.Select(run => run.Seconds)));
        Results.Put("start.peak", runs.Max(run => run.PeakBytes));
    }

    /// <summary>The first start: every kind of part and eight stickers, kept with the identity that the program will find.</summary>
    private static void Prepare(string folder)
    {
        using var game = new Game(swap: services =>
        {
            var data = new DataFolder(folder, services.Log);
            string version = typeof(BuiltInShop).Assembly.GetName().Version!.ToString(fieldCount: 3);
            return services with
            {
                Data = data,
                Preferences = new Preferences(data, services.Log),
                Installation = new Installation(DeviceIdentifier.Find(null, data, services.Log), version),
            };
        });
        Dressing.Dress(game.Driver, stickers: 8);
    }

    private static (double Seconds, double PeakBytes) Start(string home)
    {
        // The benchmarks run as a program of their own, so the game needs the dotnet host.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "TuneBay.dll")])
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = home, ["SDL_VIDEO_DRIVER"] = "offscreen" },
        };
        var watch = Stopwatch.StartNew();
        var panelGone = new TaskCompletionSource<double>();
        using Process program = new() { StartInfo = start };
        program.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                panelGone.TrySetException(new InvalidOperationException("The program ended before its loading panel went."));
            else if (line.Data.Contains(PanelGone, StringComparison.Ordinal))
                panelGone.TrySetResult(watch.Elapsed.TotalSeconds);
        };
        program.Start();
        program.BeginOutputReadLine();
        try
        {
            double seconds = panelGone.Task.WaitAsync(TimeSpan.FromMinutes(1)).GetAwaiter().GetResult();
            Thread.Sleep(InGarage);
            double peak = Memory.Peak(program.Id);
            _ = Kill(program.Id, Terminate);
            return program.WaitForExit(TimeSpan.FromSeconds(30)) && program.ExitCode == 0
                ? (seconds, peak)
                : throw new InvalidOperationException("The program did not quit cleanly.");
        }
        finally
        {
            if (!program.HasExited)
                program.Kill();
        }
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);
}
