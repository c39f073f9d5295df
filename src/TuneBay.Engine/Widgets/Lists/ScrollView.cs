using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>
/// Scrolls one child that is longer than the box. The box must flow along the scrolling axis, which leaves the child its full length.
/// For many like rows there is <see cref="ScrollList"/>.
/// </summary>
public sealed class ScrollView : Scrollable
{
    private Box? toReveal;

    public required Box Content { get; set; }

    private protected override float WheelStep => 80;

    private Box Window => Owner.Get<Box>()!;

    /// <summary>Glides until a child of the content is as near the middle as the ends allow.</summary>
    public void Reveal(SceneObject child) => toReveal = child.Get<Box>();

    protected internal override void OnLateUpdate()
    {
        Scroller.Limit = Math.Max(0, Content.Size[Axis] + Window.Padding.Total[Axis] - Window.Size[Axis]);
        Content.Transform.LocalPosition = Vector3.Zero.WithElement(Axis, -Offset);

        // A view that has only just been shown has no size yet, and so nowhere to glide.
        if (toReveal is { } box && Window.Size[Axis] > 0)
        {
            toReveal = null;
            Scroller.Halt();
            Scroller.Glide(box.PlacedAt[Axis] + (box.Size[Axis] - Window.Size[Axis]) / 2 - Offset);
        }
    }
}
