using TuneBay.Engine.Platform;
using TuneBay.Engine.Routines;
using TuneBay.Game.Garage;

namespace TuneBay.Game.Driving;

/// <summary>The driving scene's loading panel and the way back to the garage.</summary>
public sealed class SceneController : Component
{
    /// <summary>Seconds that the way back waits for the screen to turn upright before it goes anyway.</summary>
    public const float OrientationTimeout = 3.0f;

    public const string GarageSceneName = "GarageScene";

    public SceneObject? drivingSceneLoadingPanel;

    /// <summary>Seconds that the loading panel stays up at the start.</summary>
    public float delayTime = 2;

    private Routine? leaving;

    public void BackToGarage()
    {
        if (leaving is not { IsRunning: true })
            leaving = StartRoutine(Return());
    }

    protected override void OnStart()
    {
        if (drivingSceneLoadingPanel is null)
            return;

        drivingSceneLoadingPanel.IsActive = true;
        StartRoutine(HidePanelLater());
    }

    private IEnumerable<Wait> HidePanelLater()
    {
        yield return Wait.Seconds(delayTime);
        drivingSceneLoadingPanel?.IsActive = false;
    }

    private IEnumerable<Wait> Return()
    {
        drivingSceneLoadingPanel?.IsActive = true;
        yield return Wait.EndOfFrame;

        // Baked light and terrain belong to this scene alone and go with it.
        yield return Wait.NextFrame;
        Scene.Roots.FirstOrDefault(root => root.Name == GarageTransporter.TransportName)?.Destroy();
        GarageTransporter.ClearSceneChangeHandlers();
        Services.Preferences.SetInt(GarageInitializer.ReturnedFromRaceKey, 1);
        Services.Preferences.Save();

        Screen screen = Services.Screen;
        screen.Orientation = Orientation.Portrait;
        float elapsed = 0;
        while (screen.Size.Y <= screen.Size.X && elapsed < OrientationTimeout)
        {
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
        }

        if (elapsed >= OrientationTimeout)
            Log.Warning("[SceneController] Orientation timeout - continuing anyway");

        yield return Wait.Seconds(0.1f);
        SceneLoad load = Scene.Host.LoadScene(GarageSceneName);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress);
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
    }
}
