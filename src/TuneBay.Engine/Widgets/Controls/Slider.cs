using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>A value from 0 (left) to 1 (right), set by dragging a handle or by pressing anywhere on the track.</summary>
public class Slider : Control
{
    private float grabOffset;

    /// <summary>Raised whenever the value changes, by the pointer or by code.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>A direct child that travels the whole width.</summary>
    public Box? Handle { get; set; }

    /// <summary>A box whose width shows the value, as a share of its parent's.</summary>
    public Box? Fill { get; set; }

    public float Value
    {
        get;
        set
        {
            float clamped = Math.Clamp(value, 0, 1);
            if (field == clamped || float.IsNaN(clamped))
                return;

            field = clamped;
            Changed.Raise(clamped);
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnLateUpdate()
    {
        Handle?.Align = Handle.Align with { X = Value };
        Fill?.Width = Length.Share(Value);
    }

    protected internal override void OnPress(Vector2 point)
    {
        base.OnPress(point);

        // Taking hold of the handle off its centre must not make it jump.
        float handleX = Handle?.ToLocal(point).X ?? float.NaN;
        grabOffset = handleX >= 0 && handleX <= Handle?.Size.X ? ValueAt(point) - Value : 0;
        OnDrag(point);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        if (IsPressed)
            Value = ValueAt(point) - grabOffset;
    }

    private float ValueAt(Vector2 point)
    {
        Box track = Owner.Get<Box>()!;
        float handleWidth = Handle?.Size.X ?? 0;
        return (track.ToLocal(point).X - track.Padding.Left - handleWidth / 2) / (track.Size.X - track.Padding.Total.X - handleWidth);
    }
}
