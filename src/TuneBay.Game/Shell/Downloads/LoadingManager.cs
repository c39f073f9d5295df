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

    protected override void OnStart()
    {
        if (loadingIcon is not null)
            StartRoutine(RotateLoadingIcon());

        StartRoutine(WaitForPreloads());
    }

    /// <remarks>
    /// Each catalogue starts its own preload as it starts, like every catalogue of parts, so that it never depends on this panel to
    /// come back; the scene starts them together, front lights, back lights, then floor mats, and this panel only waits.
    /// </remarks>
    private IEnumerable<Wait> WaitForPreloads()
    {
        // With nothing downloaded before, the catalogues are back at once and the panel goes in the first frame.
        if (!IsComplete())
            yield return Wait.Until(IsComplete);

        Log.Info("[LoadingManager] All preload tasks are complete.");
        OnPreloadingComplete?.Invoke();
        loadingPanel?.IsActive = false;
    }

    private bool IsComplete() => frontLightComponent is not { IsPreloaded: false } && backLightComponent is not { IsPreloaded: false }
        && kafPooshComponent is not { IsPreloaded: false };

    private IEnumerable<Wait> RotateLoadingIcon()
    {
        while (loadingPanel is { IsActive: true })
        {
            loadingIcon!.Transform.Rotate(Vector3.UnitZ, rotationSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
