using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell;

/// <summary>
/// The sticker downloads' old retry panel. The download panel now offers the retry itself, so this only hides its panel and says,
/// to whatever still calls it, where the work went. The first one lives on through every scene load; the copy that each garage
/// brings with it warns and removes itself.
/// </summary>
public sealed class ErrorManager : Component
{
    public SceneObject? RetryPanel;
    public Button? RetryButton;

    /// <summary>The component that last asked for the panel. Nothing sets it any more.</summary>
    public Component? lastErrorComponent;

    public static ErrorManager? Instance { get; private set; }

    public void ShowRetryPanel(Component component) =>
        Log.Warning($"[ErrorManager] ShowRetryPanel called for {component.GetType().Name}, but this functionality is now handled by DownloadCoordinator. Consider removing this call.");

    public void ResetErrorState()
    {
        lastErrorComponent = null;
        RetryPanel?.IsActive = false;
        Log.Info("[ErrorManager] Error state manually reset.");
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Warning("[ErrorManager] Duplicate instance detected. Destroying duplicate.");
            Owner.Destroy();
            return;
        }

        Instance = this;
        Scene.KeepThroughSceneLoads(Owner);
    }

    protected override void OnStart()
    {
        if (Instance != this)
            return;

        RetryPanel?.IsActive = false;
        RetryButton?.Clicked.Listen(OnRetry);
    }

    /// <summary>It goes only with the game, or in a test with its game host.</summary>
    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void OnRetry() =>
        Log.Warning("[ErrorManager] OnRetry called, but this functionality is now handled by DownloadCoordinator. User should use the retry button in the main download panel instead.");
}
