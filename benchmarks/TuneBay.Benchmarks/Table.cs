/*
 * Measures the program and judges the results against fixed goals. Run pins this process to a few
 * cores, then has Measure start one child process for each name in Measurements, one after
 * another. Each child writes its figures to standard output, and Run merges them into one
 * dictionary keyed by names such as "garage.frame". Only when the last child has ended are the
 * Rows worked out, each looking up what it needs in that dictionary. The table goes to standard
 * output, progress and failures to standard error.
 */
using System.Diagnostics;
using System.Globalization;

namespace TuneBay.Benchmarks;

/// <summary>One line of the table: a figure worked out from what the measurements found, and its goal.</summary>
/// <param name="Figure">Null if a measurement that it needs failed.</param>
internal sealed record Row(string What, string Goal, Func<IReadOnlyDictionary<string, double>, double?> Figure, Func<double, bool> IsMet, Func<double, string> Show);

/// <summary>Runs each measurement in a process of its own, on at most eight cores, and prints every figure beside its goal.</summary>
internal static class Table
{
    private const int Cores = 8;

    /// <summary>
    /// Printed in this order, whatever order the measurements run in. The dotted names must match,
    /// letter for letter, those that the measurements pass to Results.Put, such as "trips.into" or
    /// "download.worst".
    /// </summary>
    private static readonly Row[] Rows =
    [
        Milliseconds("our own work in a frame, dressed garage, orbiting (median)", "garage.ownWork", 1),
        Milliseconds("our own work in a frame, dressed car in town with traffic (median)", "town.ownWork", 1),
        Bytes("managed allocation in steady frames, orbiting the dressed garage", "garage.allocated"),
        Bytes("managed allocation in steady frames, driving with traffic", "town.allocated"),
        Milliseconds("whole frame in software GL, Low, garage at 540 x 960 (median)", "garage.frame", 33),
        Milliseconds("whole frame in software GL, Low, town at 960 x 540 (median)", "town.frame", 33),
        Count("draw calls in the garage (most in a frame)", "garage.drawCalls", 150),
        Count("draw calls in the town (most in a frame)", "town.drawCalls", 250),
        Ratio("frame with 32 stickers against none", "stickers.many", "stickers.none", 1.25),
        Ratio("our own work scrolling a list of 5,000 rows against one of 20", "scrolling.many", "scrolling.few", 1.1),
        Milliseconds("our own work in the worst frame of a first download", "download.worst", 16),
        Milliseconds("our own work in the worst frame after a tap on a 2048 x 2048 sticker", "bigSticker.worst", 16),
        Seconds("second start, from the process starting to the loading panel going (median)", "start.second", 1.5),
        Seconds("garage to driving, beyond the stated waits (median of 20)", "trips.into", 1),
        Seconds("driving back to the garage, beyond the stated waits (median of 20)", "trips.back", 1),
        new("peak resident memory in the garage, software GL and demo shop included", "350 MB or less",
            found => found.GetValueOrDefault("start.peak"), bytes => bytes <= 350 * 1024 * 1024, bytes => $"{bytes / (1024 * 1024):0} MB"),
        Ratio("resident memory after twenty round trips against after two", "trips.resident20", "trips.resident2", 1.05),
    ];

    /// <summary>In the order in which they run; each is a process of its own.</summary>
    public static IReadOnlyList<string> Measurements { get; } = ["garage", "town", "stickers", "scrolling", "worst", "trips", "start"];

    public static int Run()
    {
        // Also the number of low bits in the affinity mask: eight cores give (1 << 8) - 1 = 255,
        // and four give 15.
        int cores = Math.Min(Cores, Environment.ProcessorCount);

        // Threads and processes started from here on inherit this.
        Process.GetCurrentProcess().ProcessorAffinity = (nint)((1L << cores) - 1);
        // Read before the first child starts, so that it tells how busy the machine was with other
        // work.
        string loadBefore = LoadAverage();
        var found = new Dictionary<string, double>();
        var failures = new List<string>();
        foreach (string measurement in Measurements)
        {
            // Sent to standard error so that redirected standard output holds nothing but the
            // report.
            Console.Error.WriteLine($"Measuring {measurement}...");
            (IEnumerable<KeyValuePair<string, double>> figures, string? failure) = Measure(measurement, cores);
            // Figures that a child wrote before it failed are kept too, so one failure need not
            // empty all of its rows.
            foreach ((string name, double value) in figures)
                found[name] = value;

            // A failure is only noted here, and the loop goes on to the next measurement.
            if (failure is not null)
                failures.Add($"{measurement}: {failure}");
        }

        Console.WriteLine($"Release build, {cores} of {Environment.ProcessorCount} cores, {cores} threads of software GL; "
            + $"load average {loadBefore} before and {LoadAverage()} after.");
        Console.WriteLine();
        Console.WriteLine("| what | goal | measured | |");
        Console.WriteLine("|---|---|---|---|");
        foreach (Row row in Rows)
        {
            // Null is not the same as a missed goal: it prints "failed" with an empty mark, while
            // a figure beyond its goal prints its value and "short".
            double? figure = row.Figure(found);
            string measured = figure is { } value ? row.Show(value) : "failed";
            string mark = figure is { } met ? row.IsMet(met) ? "pass" : "short" : "";
            Console.WriteLine($"| {row.What} | {row.Goal} | {measured} | {mark} |");
        }

        foreach (string failure in failures)
            Console.Error.WriteLine(failure);

        // Tells whether the measurements ran, not whether the goals were met: a row marked "short"
        // still leaves the exit code at 0.
        return failures.Count == 0 ? 0 : 1;
    }

    private static (IEnumerable<KeyValuePair<string, double>> Figures, string? Failure) Measure(string measurement, int cores)
    {
        // Through the dotnet host, whether the benchmarks were started by it or by their own launcher, which would take the
        // assembly's path for a second argument and run the whole table again.
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(Table).Assembly.Location, measurement },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LP_NUM_THREADS"] = cores.ToString(CultureInfo.InvariantCulture) },
        };
        using Process child = Process.Start(start)!;
        // Started before standard output is read to its end. Were the two read in turn, a child
        // that filled the error pipe would block, and this process would wait for it without end.
        Task<string> errors = child.StandardError.ReadToEndAsync();
        string[] lines = child.StandardOutput.ReadToEnd().Split('\n');
        // ExitCode may be read only once the process has ended.
        child.WaitForExit();
        string? failure = child.ExitCode == 0 ? null : errors.Result.Trim().Split('\n').FirstOrDefault("it stopped with nothing said");
        return ([.. Results.Read(lines)], failure);
    }

    /// <summary>
    /// The first field of this Linux file is the average over the last minute: "0.52 0.58 0.59
    /// 1/467 12345" gives "0.52".
    /// </summary>
    private static string LoadAverage() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    /// <summary>
    /// The goal is inclusive and tested on the unrounded value, so with a goal of 1 a figure of
    /// 1.004 prints as "1.00 ms" and is still "short".
    /// </summary>
    private static Row Milliseconds(string what, string name, double most) =>
        new(what, $"{most} ms or less", found => Get(found, name), value => value <= most, value => $"{value:0.00} ms");

    /// <summary>
    /// Nothing is converted here: the measurement must already have stored seconds.
    /// </summary>
    private static Row Seconds(string what, string name, double most) =>
        new(what, $"{most} s or less", found => Get(found, name), value => value <= most, value => $"{value:0.00} s");

    private static Row Count(string what, string name, int most) =>
        new(what, $"{most} or fewer", found => Get(found, name), value => value <= most, value => $"{value:0}");

    /// <summary>
    /// The comparison is exact, so a single byte over all the frames misses the goal.
    /// </summary>
    private static Row Bytes(string what, string name) =>
        new(what, "0 bytes", found => Get(found, name), value => value == 0, value => $"{value:0} bytes in {SteadyFrames.Frames} frames");

    /// <summary>
    /// Null if either figure is missing, as dividing nullable values carries the null through. With
    /// a goal of 1.25, 12 against 10 gives 1.20 and passes. Dividing by zero does not throw but
    /// gives infinity or NaN, and neither passes.
    /// </summary>
    private static Row Ratio(string what, string name, string against, double most) =>
        new(what, $"{most} times or less", found => Get(found, name) / Get(found, against), value => value <= most, value => $"{value:0.00} times");

    /// <summary>
    /// A missing name gives null and not zero, because zero would meet any "or less" goal.
    /// </summary>
    private static double? Get(IReadOnlyDictionary<string, double> found, string name) => found.TryGetValue(name, out double value) ? value : null;
}
