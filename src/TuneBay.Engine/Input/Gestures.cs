using TuneBay.Engine.Widgets;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Input;

/// <summary>Makes presses, taps, drags and hovering out of what the fingers do, and tells the widgets concerned.</summary>
internal sealed class Gestures
{
    /// <summary>A finger that has travelled this far is dragging.</summary>
    private const float DragDistance = 8;

    private readonly Dictionary<long, Hold> holds = [];
    private SceneObject? hovered;

    /// <summary>False if no widget is under the mouse. A panel swallows the wheel even when it does not scroll.</summary>
    public static bool Wheel(Scene scene, Vector2 point, float notches)
    {
        SceneObject? hit = Canvas.TopmostAt(scene, point);
        PointerHandler.Tell(DragTarget(hit)?.Owner, new Vector2(0, notches), static (handler, turn) => handler.OnWheel(turn.Y));
        return hit is not null;
    }

    public void Press(Scene scene, long finger, Vector2 point)
    {
        SceneObject? hit = Canvas.TopmostAt(scene, point);
        PointerHandler? dragged = DragTarget(hit);
        SceneObject? pressed = dragged is { TakesPressesFromChildren: true } ? dragged.Owner : PressTarget(hit);
        if (pressed is null || IsHeld(pressed) || IsHeld(dragged?.Owner))
            return;

        holds[finger] = new Hold(point)
        {
            Pressed = new Audience(scene, pressed),
            Dragged = dragged is null ? null : new Audience(scene, dragged.Owner),
        };
        PointerHandler.Tell(pressed, point, static (handler, at) => handler.OnPress(at));
    }

    public void Move(long finger, Vector2 point)
    {
        if (!holds.TryGetValue(finger, out Hold? hold) || hold.Dragged?.Widget is not { } dragged)
            return;

        if (!hold.IsDragging && Vector2.Distance(point, hold.Start) >= DragDistance)
        {
            hold.IsDragging = true;
            if (hold.Pressed?.Widget != dragged)
                Release(hold);

            PointerHandler.Tell(dragged, hold.Start, static (handler, at) => handler.OnDragBegin(at));
        }

        // A slider follows from the first pixel, but a list leaves a trembling press to the cell under it.
        if (hold.IsDragging || dragged.Get<Control>() is { IsPressed: true })
            PointerHandler.Tell(dragged, point, static (handler, at) => handler.OnDrag(at));
    }

    /// <param name="point">Where the finger was lifted, or null if it was cancelled.</param>
    public void Lift(long finger, Vector2? point)
    {
        if (!holds.Remove(finger, out Hold? hold))
            return;

        SceneObject? pressed = hold.Pressed?.Widget;
        bool isTap = !hold.IsDragging && point is { } at && pressed?.Scene is { } scene
            && PressTarget(Canvas.TopmostAt(scene, at)) == pressed;
        if (hold.IsDragging)
            hold.Dragged?.TellEnd(static handler => handler.OnDragEnd());

        Release(hold);
        if (isTap)
            PointerHandler.Tell(pressed, default, static (handler, _) => handler.OnTap());
    }

    /// <summary>Without this a hold button whose panel closes under the finger would act until the finger is lifted.</summary>
    public void EndPressesOfHiddenWidgets()
    {
        foreach ((long finger, Hold hold) in holds)
        {
            if ((hold.Pressed ?? hold.Dragged) is not { Widget.IsActiveInScene: true })
                Lift(finger, null);
        }
    }

    public void Hover(Scene scene, Vector2? mouse)
    {
        SceneObject? target = mouse is { } point ? PressTarget(Canvas.TopmostAt(scene, point)) : null;
        if (target == hovered)
            return;

        for (int i = 0; i < hovered?.Components.Count; i++)
            (hovered.Components[i] as PointerHandler)?.IsHovered = false;

        PointerHandler.Tell(target, default, static (handler, _) => handler.IsHovered = true);
        hovered = target;
    }

    private static SceneObject? PressTarget(SceneObject? hit) => hit?.FindAbove<PointerHandler>()?.Owner;

    private static PointerHandler? DragTarget(SceneObject? hit)
    {
        for (int i = 0; i < hit?.Components.Count; i++)
        {
            if (hit.Components[i] is PointerHandler { TakesDrags: true, IsEnabled: true } handler)
                return handler;
        }

        return hit is null ? null : DragTarget(hit.Parent);
    }

    private static void Release(Hold hold)
    {
        hold.Pressed?.TellEnd(static handler => handler.OnRelease());
        hold.Pressed = null;
    }

    /// <summary>A widget belongs to the first finger on it: a list that followed two would leap between them.</summary>
    private bool IsHeld(SceneObject? widget) =>
        widget is not null && holds.Values.Any(hold => hold.Pressed?.Widget == widget || hold.Dragged?.Widget == widget);

    private sealed record Hold(Vector2 Start)
    {
        public Audience? Pressed { get; set; }

        public Audience? Dragged { get; init; }

        public bool IsDragging { get; set; }
    }
}
