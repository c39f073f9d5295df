namespace TuneBay.Benchmarks;

/// <summary>Resident memory, as the system counts it for a process.</summary>
internal static class Memory
{
    /// <summary>Of this process now, in bytes.</summary>
    public static double Resident() => Read("self", "VmRSS:");

    /// <summary>The most that a process has had, in bytes.</summary>
    public static double Peak(int process) => Read(process.ToString(), "VmHWM:");

    private static double Read(string process, string field)
    {
        string line = File.ReadLines($"/proc/{process}/status").Single(line => line.StartsWith(field, StringComparison.Ordinal));
        return double.Parse(line[field.Length..].Trim().Split(' ')[0]) * 1024;
    }
}
