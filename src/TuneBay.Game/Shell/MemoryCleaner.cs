using TuneBay.Engine.Routines;

namespace TuneBay.Game.Shell;

/// <summary>
/// Frees what the last scene left behind, two seconds into the garage, when the garage's own first frames have settled:
/// assets that nothing refers to, with their copies on the graphics device, and then the garbage.
/// </summary>
public sealed class MemoryCleaner : Component
{
    private const int BytesInMegabyte = 1_048_576;

    protected override void OnStart() => StartRoutine(CleanMemoryRoutine());

    private IEnumerable<Wait> CleanMemoryRoutine()
    {
        yield return Wait.Seconds(2);
        Scene.Host.ReleaseUnusedAssets();
        GC.Collect();
        yield return Wait.NextFrame;

        GC.WaitForPendingFinalizers();
        Log.Info($"[MemoryCleaner] Done. RAM: {GC.GetTotalMemory(forceFullCollection: false) / BytesInMegabyte}MB");
    }
}
