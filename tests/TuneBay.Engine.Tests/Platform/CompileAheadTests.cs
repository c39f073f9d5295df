/*
 * Checks that code prepared by CompileAhead needs no compiling on the thread that first runs it.
 * The test names a closed generic type, waits for the preparation, then counts the methods
 * compiled on its own thread around the first call.
 */
using System.Runtime;
using TuneBay.Engine.Platform;

namespace TuneBay.Engine.Tests.Platform;

public sealed class CompileAheadTests
{
    [Fact]
    public async Task What_was_compiled_ahead_runs_its_first_time_without_compiling_on_the_calling_thread()
    {
        await CompileAhead.Start([typeof(Counter<string>)]);
        var counter = new Counter<string>(3);

        // Both readings come after the await with none between them, so they count for the same
        // thread.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int count = counter.Count(["one", "two"]);
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // Each of the two items weighs 1 and adds the 3 given to the constructor, so the sum is 8.
        Assert.Equal((8, 0), (count, compiled));
    }

    /// <summary>A class of its own that nothing else runs, generic as the catalogues are, with a closure.</summary>
    private sealed class Counter<T>(int each)
        where T : class
    {
        public int Count(T[] items)
        {
            // Captures the instance for its field, so the call runs a lambda, a delegate and a
            // static method that must all be compiled beforehand.
            Func<T, int> weight = item => Weigh(item) + each;
            int sum = 0;
            foreach (T item in items)
                sum += weight(item);

            return sum;
        }

        private static int Weigh(T item) => item.GetHashCode() == 0 ? 0 : 1;
    }
}
