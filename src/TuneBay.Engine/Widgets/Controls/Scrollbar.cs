namespace TuneBay.Engine.Widgets;

/// <summary>A slider whose handle is a share of the track.</summary>
public sealed class Scrollbar : Slider
{
    public float HandleShare { get; set; } = 0.2f;

    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        Handle?.Width = Length.Share(HandleShare);
    }
}
