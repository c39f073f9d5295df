namespace TuneBay.Game.Shell;

/// <summary>Switches groups of objects on and off, for buttons to bind to.</summary>
public sealed class PanelManager : Component
{
    /// <summary>Panels of which one at a time shows.</summary>
    public SceneObject[] Panels = [];

    /// <summary>The main buttons.</summary>
    public SceneObject[] Panels2 = [];

    public SceneObject[] True = [];
    public SceneObject[] False = [];

    /// <summary>Shows the panel with exactly this name, and hides the others.</summary>
    public void Manager(string TargetPanel)
    {
        foreach (SceneObject panel in Panels)
            panel.IsActive = panel.Name == TargetPanel;
    }

    public void BackButton() => Switch([.. Panels, .. Panels2], on: false);

    public void MainButtons() => Switch(Panels2, on: true);

    public void SetTrue() => Switch(True, on: true);

    public void SetFalse() => Switch(False, on: false);

    public void ExitButtonClick() => Scene.Host.RequestQuit();

    private static void Switch(SceneObject[] group, bool on)
    {
        foreach (SceneObject member in group)
            member.IsActive = on;
    }
}
