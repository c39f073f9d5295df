namespace TuneBay.Engine.Widgets;

/// <summary>A box whose content is dragged, flung or wheeled along one axis, and cut off at the box's edges.</summary>
public abstract class Scrollable : PointerHandler
{
    private float lastDragPoint;

    public bool IsVertical { get; set; }

    /// <summary>How far the content is scrolled, in logical pixels.</summary>
    public float Offset => Scroller.Offset;

    protected internal override bool TakesDrags => true;

    protected internal override bool TakesPressesFromChildren => Scroller.IsRacing;

    private protected Scroller Scroller { get; } = new();

    private protected int Axis => IsVertical ? 1 : 0;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    private protected abstract float WheelStep { get; }

    /// <summary>Glides just far enough for a widget in the content to be whole, as of the last layout.</summary>
    public void Uncover(Box widget)
    {
        Box window = Owner.Get<Box>()!;
        float start = window.ToLocal(widget.ScreenRect.Position)[Axis] - window.Padding.Start[Axis];
        float room = window.Size[Axis] - window.Padding.Total[Axis];
        Scroller.Glide(Math.Min(start, 0) + Math.Max(start + widget.Size[Axis] - room, 0));
    }

    protected internal override void OnCreate() => Owner.GetOrAdd<Box>().Clips = true;

    protected internal override void OnUpdate() => Scroller.Step(Time.Delta);

    protected internal override void OnPress(Vector2 point) => Scroller.Halt();

    protected internal override void OnDragBegin(Vector2 point)
    {
        Scroller.Halt();
        Scroller.IsHeld = true;
        lastDragPoint = point[Axis];
    }

    protected internal override void OnDrag(Vector2 point)
    {
        Scroller.Drag(lastDragPoint - point[Axis]);
        lastDragPoint = point[Axis];
    }

    protected internal override void OnDragEnd() => Scroller.IsHeld = false;

    protected internal override void OnWheel(float notches) => Scroller.Glide(-notches * WheelStep);
}
