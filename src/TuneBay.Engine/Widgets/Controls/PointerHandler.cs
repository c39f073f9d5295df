using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>
/// A component that answers the pointer. A press goes to the nearest object, at or above the one hit, that has a handler,
/// and every handler on that object hears of it. A drag goes to the nearest handler that takes drags. Points are on the screen.
/// </summary>
public abstract class PointerHandler : Component
{
    /// <summary>The mouse rests on this object.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Drags and the wheel that start on this object, or on a child that does not take them, come here.</summary>
    protected internal virtual bool TakesDrags => false;

    /// <summary>While true, a press on a child comes here instead, as when it catches a list in motion.</summary>
    protected internal virtual bool TakesPressesFromChildren => false;

    /// <summary>Activates an object's controls as a tap would, without a pointer.</summary>
    public static void Submit(SceneObject target) => Tell(target, default, static (handler, _) => handler.OnSubmit());

    internal static void Tell(SceneObject? target, Vector2 point, Action<PointerHandler, Vector2> message)
    {
        for (int i = 0; target?.Scene is { } scene && i < target.Components.Count; i++)
        {
            if (target.Components[i] is PointerHandler { IsEnabled: true } handler)
                scene.Guard(new Delivery(handler, point, message), static delivery => delivery.Message(delivery.Handler, delivery.Point));
        }
    }

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>
    /// Follows every press, also when it was cancelled, became another object's drag, or the handler was hidden, disabled or destroyed.
    /// </summary>
    protected internal virtual void OnRelease()
    {
    }

    /// <summary>A press released on the same object without having become a drag.</summary>
    protected internal virtual void OnTap()
    {
    }

    protected internal virtual void OnSubmit()
    {
    }

    protected internal virtual void OnDragBegin(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    protected internal virtual void OnDragEnd()
    {
    }

    protected internal virtual void OnWheel(float notches)
    {
    }

    private readonly record struct Delivery(PointerHandler Handler, Vector2 Point, Action<PointerHandler, Vector2> Message)
    {
        public override string ToString() => Handler.ToString();
    }
}
