/*
 * Wires each widget listed at start to one handler that activates the shared message; a widget
 * added to the list later gets no listener.
 */
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell;

/// <summary>Shows one message when any of several widgets is tapped.</summary>
public sealed class GameObjectClickManager : Component
{
    public List<SceneObject> objectsToClick = [];
    public required SceneObject messagePrefab;

    public void OnObjectClicked(SceneObject obj) => messagePrefab.IsActive = true;

    protected override void OnStart()
    {
        foreach (SceneObject widget in objectsToClick)
            widget.Add(new PointerEvents()).Tapped.Listen(OnObjectClicked);
    }
}
