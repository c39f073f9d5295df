using System.Runtime.InteropServices;
using TuneBay.Engine.Platform;

namespace TuneBay.Engine.Tests.Platform;

public sealed class ProcessMemoryTests
{
    /// <summary>About the size of a large picture's pixels, and below the size up to which glibc would move its threshold.</summary>
    private const int Block = 24 * 1024 * 1024;

    [Fact]
    public void A_large_block_that_is_freed_leaves_no_free_memory_in_the_heaps()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && IsGlibc(), "Only glibc is told how to place large blocks.");
        ProcessMemory.LimitHeaps();

        // The first block freed is what would raise the threshold, and the second is what would then be cut from a heap.
        AllocateAndFree();
        nuint freeBefore = Statistics().FreeInHeaps;
        AllocateAndFree();

        Assert.True(Statistics().FreeInHeaps < freeBefore + Block / 2, "The freed block stayed in a heap.");

        static void AllocateAndFree()
        {
            // A freed block counts as free in a heap whether or not its pages were ever touched.
            Marshal.FreeHGlobal(Marshal.AllocHGlobal(Block));
        }
    }

    private static bool IsGlibc()
    {
        try
        {
            Statistics();
            return true;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern HeapStatistics Statistics();

    /// <summary>glibc's struct mallinfo2, of which only the free bytes in the heaps are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapStatistics
    {
        private readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;

        public nuint FreeInHeaps => fordblks;
    }
}
