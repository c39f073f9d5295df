using System.Runtime.InteropServices;

namespace TuneBay.Engine.Platform;

/// <summary>
/// The memory of the process: the collector's, and the C heap, where the software graphics driver keeps its textures and targets,
/// and Skia and the decoders their buffers. Free memory stays with the process unless it is handed back. Of the C heap only glibc
/// on Linux is told anything; elsewhere, or where the calls are missing, those calls do nothing.
/// </summary>
public static partial class ProcessMemory
{
    /// <summary>glibc's M_ARENA_MAX.</summary>
    private const int ArenaMaxOption = -8;

    /// <summary>glibc's M_MMAP_THRESHOLD.</summary>
    private const int MapThresholdOption = -3;

    /// <summary>
    /// Blocks from this size up get pages of their own, which go back to the system as soon as they are freed: a texture's pixels,
    /// its levels and the scratch in which they are made. Smaller ones stay in the heaps.
    /// </summary>
    private const int OwnPagesFrom = 256 * 1024;

    /// <summary>The main thread allocates most, and the workers seldom at the same moment.</summary>
    private const int Heaps = 2;

    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Caps the heaps that threads allocate from. Without a cap each worker that decodes a picture may get a heap of its own, whose
    /// free memory no other thread reuses and which a scene change leaves a little larger each time. Call it before the workers start.
    /// </summary>
    /// <remarks>
    /// It also fixes the size from which a block is mapped on its own. Left to itself, glibc raises that size to that of each large
    /// block freed, up to 32 MB, so that after the first large picture the others are cut from the heaps, and their holes stay
    /// resident until the memory cleaner hands them back, which comes after the most memory that loading a scene takes.
    /// </remarks>
    public static void LimitHeaps() => Call(() => SetOption(ArenaMaxOption, Heaps) & SetOption(MapThresholdOption, OwnPagesFrom));

    /// <summary>Gives the free pages inside the heaps back to the system, as once a scene change has let go of a scene's assets.</summary>
    public static void HandBackFreed() => Call(() => Trim(0));

    /// <summary>
    /// A full, compacting collection of the managed heap that is aggressive, so that the collector also hands back the room that it
    /// keeps in reserve, as after loading has left large buffers behind. It blocks, so call it on a worker.
    /// </summary>
    public static void CollectAndHandBack() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static void Call(Func<int> call)
    {
        if (isMissing)
            return;

        try
        {
            call();
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, which neither has nor needs these.
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
