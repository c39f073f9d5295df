using System.Diagnostics;
using System.Text;
using TuneBay.Desktop;

namespace TuneBay.Testing;

/// <summary>
/// The program itself, TuneBay.dll, run in a process of its own without a display, with its data under a folder of the test's
/// and its own demo shop. Its output is kept.
/// </summary>
public sealed class RealProgram : IDisposable
{
    /// <summary>Where the demo shop's run keeps its data, below the folder that stands for the user's data home.</summary>
    public const string DataFolderName = "TuneBay-Demo";

    private readonly Process process;
    private readonly StringBuilder output = new();

    /// <param name="dataHome">Stands for the user's local data folder.</param>
    public RealProgram(string dataHome)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BuiltInShop).Assembly.Location])
        {
            Environment = { ["XDG_DATA_HOME"] = dataHome, ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string variable in Environment.GetEnvironmentVariables().Keys.OfType<string>().Where(name => name.StartsWith("TUNEBAY_", StringComparison.Ordinal)))
            start.Environment.Remove(variable);

        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Note(line.Data);
        process.ErrorDataReceived += (_, line) => Note(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>Lines that the program logged as errors.</summary>
    public string[] Errors => [.. Output.Split('\n').Where(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(1) == "Error")];

    /// <summary>Ends it at once, as a crash or a pulled plug would, and waits until it has gone.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Kills it as the file that it begins to write the given number of times is created under its temporary name.</summary>
    /// <returns>How many writes it began: fewer if it stopped writing for ten seconds.</returns>
    public int KillAsWriteBegins(string dataFolder, int nth)
    {
        using var begun = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(dataFolder, "*" + WholeFiles.TemporarySuffix) { IncludeSubdirectories = true };
        watcher.Created += (_, _) => begun.Release();
        watcher.EnableRaisingEvents = true;
        int seen = 0;
        while (seen < nth && begun.Wait(TimeSpan.FromSeconds(10)))
            seen++;

        Kill();
        return seen;
    }

    /// <summary>Asks it to quit, as closing its window would.</summary>
    public void Terminate() => Process.Start("kill", ["-TERM", $"{process.Id}"]).WaitForExit();

    /// <returns>The exit code, or null if it is still running after the time given.</returns>
    public int? WaitForExit(TimeSpan most) => process.WaitForExit(most) ? process.ExitCode : null;

    /// <summary>Waits until the output holds the text, or the program has ended, or the time has passed.</summary>
    public bool WaitForOutput(string text, TimeSpan most)
    {
        var clock = Stopwatch.StartNew();
        while (!Output.Contains(text, StringComparison.Ordinal))
        {
            if (process.HasExited || clock.Elapsed > most)
                return false;

            Thread.Sleep(20);
        }

        return true;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();

        process.Dispose();
    }

    private void Note(string? line)
    {
        lock (output)
            output.AppendLine(line);
    }
}
