using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>Passes on what the pointer does to a widget, for code that is not a control itself. Each signal carries the widget.</summary>
public sealed class PointerEvents : PointerHandler
{
    public Signal<SceneObject> Pressed { get; } = new();

    public Signal<SceneObject> Released { get; } = new();

    public Signal<SceneObject> Tapped { get; } = new();

    /// <summary>Raised only beside a control that takes drags, such as a slider.</summary>
    public Signal<SceneObject> DragBegan { get; } = new();

    public Signal<SceneObject> DragEnded { get; } = new();

    protected internal override void OnPress(Vector2 point) => Pressed.Raise(Owner);

    protected internal override void OnRelease() => Released.Raise(Owner);

    protected internal override void OnTap() => Tapped.Raise(Owner);

    protected internal override void OnDragBegin(Vector2 point) => DragBegan.Raise(Owner);

    protected internal override void OnDragEnd() => DragEnded.Raise(Owner);
}
