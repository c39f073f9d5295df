using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TuneBay.Benchmarks;

/// <summary>How long frames take: on the wall clock, or in processor time of the thread that runs them.</summary>
/// <param name="Milliseconds">Of each frame.</param>
/// <param name="AllocatedBytes">On this thread, by all the frames together.</param>
internal sealed record Frames(double[] Milliseconds, long AllocatedBytes, int MostDrawCalls)
{
    public double Median => FrameTimes.Median(Milliseconds);

    public double Worst => Milliseconds.Max();
}

internal static partial class FrameTimes
{
    private const int ThreadProcessorClock = 3;

    /// <summary>Runs frames, each after its input, and tells what each took and what they allocated.</summary>
    /// <param name="input">Given the frame's number, from 0, before the frame.</param>
    /// <param name="processorTime">Counts only the time that this thread ran, which a busy machine does not stretch.</param>
    public static Frames Of(GameDriver driver, int frames, Action<int>? input = null, bool processorTime = false)
    {
        double[] times = new double[frames];
        int mostDrawCalls = 0;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < frames; frame++)
        {
            input?.Invoke(frame);
            double start = processorTime ? ThreadMilliseconds() : Stopwatch.GetTimestamp();
            driver.Step();
            times[frame] = processorTime ? ThreadMilliseconds() - start : Stopwatch.GetElapsedTime((long)start).TotalMilliseconds;
            mostDrawCalls = Math.Max(mostDrawCalls, driver.Services.Graphics.Statistics.DrawCalls);
        }

        // Read before the result is made, which would otherwise count itself.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return new Frames(times, allocated, mostDrawCalls);
    }

    public static double Median(IEnumerable<double> times)
    {
        double[] sorted = [.. times.Order()];
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>The processor time of the calling thread.</summary>
    public static double ThreadMilliseconds()
    {
        if (GetTime(ThreadProcessorClock, out TimeSpec now) != 0)
            throw new InvalidOperationException("This system does not tell a thread's processor time.");

        return now.Seconds * 1e3 + now.Nanoseconds / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
