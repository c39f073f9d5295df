namespace TuneBay.Testing;

/// <summary>Feeds damaged files to a reader, which may take them or refuse them, but must do so in good time and memory.</summary>
public static class MutantFeeder
{
    /// <summary>A model may spend 256 MB by design, so beyond this its reader runs away.</summary>
    public const long MostModelBytes = 400L << 20;

    /// <summary>A picture has at most 4096 x 4096 pixels.</summary>
    public const long MostPictureBytes = 80L << 20;

    /// <summary>Opening a track walks it, and decodes it only as it plays.</summary>
    public const long MostTrackBytes = 64L << 20;

    /// <summary>What the demo shop serves, shipped beside the program, and so beside every test.</summary>
    public static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "assets", "content");

    /// <summary>Far beyond what any reader needs, so that reaching it means that it hangs.</summary>
    public static readonly TimeSpan LongestRead = TimeSpan.FromSeconds(30);

    /// <param name="read">Takes the bytes, or throws <see cref="InvalidDataException"/>. It runs on a worker of its own.</param>
    /// <param name="mostBytes">The managed memory that one read may set aside, beyond which it counts as running away.</param>
    /// <returns>What went wrong, or null.</returns>
    public static async Task<string?> Feed(Mutant mutant, Action<byte[]> read, long mostBytes)
    {
        Task<string?> reading = Task.Run(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                read(mutant.Bytes);
            }
            catch (InvalidDataException)
            {
                // A refusal is a fine outcome.
            }
            catch (Exception fault)
            {
                return $"{mutant} threw {fault}";
            }

            long spent = GC.GetAllocatedBytesForCurrentThread() - before;
            return spent > mostBytes ? $"{mutant} took {spent >> 20} MB" : null;
        });

        try
        {
            return await reading.WaitAsync(LongestRead);
        }
        catch (TimeoutException)
        {
            return $"{mutant} was still being read after {LongestRead.TotalSeconds} s";
        }
    }
}
