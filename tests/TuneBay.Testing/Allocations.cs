namespace TuneBay.Testing;

public static class Allocations
{
    /// <summary>
    /// The bytes that repeating <paramref name="work"/> allocates on this thread. It is the least of a few runs: the first
    /// warms up, and a collection started by another test can charge this thread for memory that it never used.
    /// </summary>
    public static long OfRepeating(Action work) => Enumerable.Range(0, 4).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
