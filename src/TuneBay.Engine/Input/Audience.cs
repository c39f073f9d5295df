using TuneBay.Engine.Widgets;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Input;

/// <summary>The handlers that heard a press or a drag begin. They hear it end even if they are disabled or destroyed meanwhile.</summary>
internal sealed class Audience(Scene scene, SceneObject widget)
{
    private readonly PointerHandler[] handlers = [.. widget.Components.OfType<PointerHandler>().Where(handler => handler.IsEnabled)];

    public SceneObject Widget => widget;

    public void TellEnd(Action<PointerHandler> message)
    {
        // What went with its scene has nobody left to tell.
        if (widget.IsDestroyed && scene.Ending.IsCancellationRequested)
            return;

        foreach (PointerHandler handler in handlers)
            scene.Guard(handler, message);
    }
}
