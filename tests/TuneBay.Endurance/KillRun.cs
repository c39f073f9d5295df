using TuneBay.Testing;

namespace TuneBay.Endurance;

/// <summary>
/// Starts the real program again and again on one data folder and kills it: at a random moment, while a file is half written,
/// or while it saves on its way out. After each kill every file must be whole, and each start must clear what the last kill left.
/// </summary>
internal static class KillRun
{
    private static readonly TimeSpan Start = TimeSpan.FromSeconds(60);

    public static int Run(int rounds, ulong seed)
    {
        Console.WriteLine($"Kills: {rounds} rounds, seed {seed}.");
        var random = new Random((int)seed);
        using var home = new TemporaryFolder();
        string data = Path.Combine(home.Path, RealProgram.DataFolderName);
        WholeFiles.Plant(data);
        var check = new WholeFiles(MutantFeeder.ContentFolder);
        List<string> faults = [];
        List<string> leftovers = [];
        for (int round = 1; round <= rounds; round++)
        {
            string wiped = Wipe(data, random);
            using var program = new RealProgram(home.Path);
            string how = random.Next(3) switch
            {
                0 => KillAfter(program, TimeSpan.FromMilliseconds(random.Next(200, 5000))),
                1 => KillWhileWriting(program, data, random.Next(1, 30)),
                _ => KillWhileQuitting(program, TimeSpan.FromMilliseconds(random.Next(1000, 6000)), TimeSpan.FromMilliseconds(random.Next(0, 300))),
            };

            // A start clears the last kill's leftovers as soon as it has its data folder.
            bool hadFolder = program.Output.Contains("keeps its data in", StringComparison.Ordinal);
            (List<string> broken, List<string> left) = check.Check(data);
            List<string> uncleared = hadFolder ? [.. leftovers.Intersect(left)] : [];
            faults.AddRange(broken.Select(fault => $"round {round}: {fault}"));
            faults.AddRange(uncleared.Select(file => $"round {round}: {file} was left by the kill before and not cleared"));
            faults.AddRange(program.Errors.Select(error => $"round {round}: logged {error}"));
            Console.WriteLine($"  {round}: {wiped}, {how}: {broken.Count} broken, {left.Count} half written, {uncleared.Count} not cleared");
            leftovers = left;
        }

        faults.AddRange(FinalStart(home.Path, data, check));
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "No faults." : $"{faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>A start that is left to finish its downloads and to quit: it must leave every file whole and nothing half written.</summary>
    public static List<string> FinalStart(string home, string data, WholeFiles check)
    {
        using var program = new RealProgram(home);
        List<string> faults = [];
        if (!program.WaitForOutput("[MemoryCleaner] Done", Start))
            faults.Add($"The last start did not get going:\n{program.Output}");

        Thread.Sleep(TimeSpan.FromSeconds(5));
        program.Terminate();
        if (program.WaitForExit(TimeSpan.FromSeconds(20)) is not 0)
            faults.Add($"The last start did not quit cleanly:\n{program.Output}");

        (List<string> broken, List<string> left) = check.Check(data);
        faults.AddRange(broken.Select(fault => $"after the last start: {fault}"));
        faults.AddRange(left.Select(file => $"after the last start: {file} is still half written"));
        faults.AddRange(program.Errors.Select(error => $"the last start logged {error}"));
        return faults;
    }

    private static string KillAfter(RealProgram program, TimeSpan delay)
    {
        Thread.Sleep(delay);
        program.Kill();
        return $"killed after {delay.TotalMilliseconds} ms";
    }

    private static string KillWhileWriting(RealProgram program, string data, int nth) =>
        program.KillAsWriteBegins(data, nth) is var seen && seen == nth ? $"killed as write {nth} began" : $"killed after {seen} writes, which were all";

    private static string KillWhileQuitting(RealProgram program, TimeSpan running, TimeSpan quitting)
    {
        Thread.Sleep(running);
        program.Terminate();
        Thread.Sleep(quitting);
        bool hasQuit = program.HasExited;
        program.Kill();
        return hasQuit ? $"quit after {running.TotalMilliseconds} ms" : $"killed {quitting.TotalMilliseconds} ms into quitting";
    }

    /// <summary>Now and then clears a folder or two of downloads, so that later rounds download again.</summary>
    private static string Wipe(string data, Random random)
    {
        string[] folders = Directory.GetDirectories(data);
        if (folders.Length == 0 || random.Next(3) > 0)
            return "nothing wiped";

        string[] wiped = [.. folders.OrderBy(_ => random.Next()).Take(random.Next(1, 4))];
        Array.ForEach(wiped, folder => Directory.Delete(folder, recursive: true));
        return $"wiped {string.Join(", ", wiped.Select(Path.GetFileName))}";
    }
}
