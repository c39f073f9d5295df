using TuneBay.Engine.Routines;
using TuneBay.Game.Catalogues;

namespace TuneBay.Game.Shell;

/// <summary>
/// Covers the garage while the lamp and mat catalogues build what was downloaded before from what is stored, and put the saved
/// choices back; then it hides its panel.
/// </summary>
public sealed class LoadingManager : Component
{
    public SceneObject? loadingPanel;
    public SceneObject? loadingIcon;

    /// <summary>Degrees per second about the icon's own z axis.</summary>
    public float rotationSpeed = -90;
    public FLComponentsByCar? frontLightComponent;
    public BLComponentsByCar? backLightComponent;
    public KafPooshComponentsByCarOnline? kafPooshComponent;

    /// <summary>Raised once all the catalogues have come back from what is stored.</summary>
    public static event Action? OnPreloadingComplete;

    protected override void OnCreate() => loadingPanel?.IsActive = true;

    protected override void OnStart() => StartRoutine(RunPreloads());

    /// <remarks>The three preloads run side by side, each taking its first step as it is started; the waits go in the same order.</remarks>
    private IEnumerable<Wait> RunPreloads()
    {
        if (loadingIcon is not null)
            StartRoutine(RotateLoadingIcon());

        // Each runs as its catalogue's own, so that it ends if the catalogue is switched off.
        List<Routine> preloads = [];
        if (frontLightComponent is not null)
            preloads.Add(frontLightComponent.StartRoutine(frontLightComponent.PreloadAllCachedDataCoroutine()));

        if (backLightComponent is not null)
            preloads.Add(backLightComponent.StartRoutine(backLightComponent.PreloadAllCachedDataCoroutine()));

        if (kafPooshComponent is not null)
            preloads.Add(kafPooshComponent.StartRoutine(kafPooshComponent.PreloadAllCachedDataCoroutine()));

        // With nothing downloaded before, the preloads end as they start and the panel goes in the first frame.
        foreach (Routine preload in preloads)
        {
            if (preload.IsRunning)
                yield return Wait.For(preload);
        }

        Log.Info("[LoadingManager] All preload tasks are complete.");
        OnPreloadingComplete?.Invoke();
        loadingPanel?.IsActive = false;
    }

    private IEnumerable<Wait> RotateLoadingIcon()
    {
        while (loadingPanel is { IsActive: true })
        {
            loadingIcon!.Transform.Rotate(Vector3.UnitZ, rotationSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
