using System.Globalization;

namespace TuneBay.Benchmarks;

/// <summary>How a measurement hands its figures to the table: one line each on standard output, which nothing else writes to.</summary>
internal static class Results
{
    private const string Mark = "= ";

    public static void Put(string name, double value) => Console.Out.WriteLine($"{Mark}{name} {value.ToString("R", CultureInfo.InvariantCulture)}");

    /// <summary>The figures among the lines that a measurement wrote.</summary>
    public static IEnumerable<KeyValuePair<string, double>> Read(IEnumerable<string> lines) =>
        from line in lines
        where line.StartsWith(Mark, StringComparison.Ordinal)
        let parts = line[Mark.Length..].Split(' ')
        select KeyValuePair.Create(parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture));
}
