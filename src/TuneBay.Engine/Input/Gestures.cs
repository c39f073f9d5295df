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
        if (pressed is null || IsHeld(pressed))
            return;

        holds[finger] = new Hold(point) { Pressed = pressed, Dragged = dragged?.Owner };
        PointerHandler.Tell(pressed, point, static (handler, at) => handler.OnPress(at));
    }

    public void Move(long finger, Vector2 point)
    {
        if (!holds.TryGetValue(finger, out Hold? hold) || hold.Dragged is null)
            return;

        if (!hold.IsDragging && Vector2.Distance(point, hold.Start) >= DragDistance)
        {
            hold.IsDragging = true;
            if (hold.Pressed != hold.Dragged)
                Release(hold);

            PointerHandler.Tell(hold.Dragged, hold.Start, static (handler, at) => handler.OnDragBegin(at));
        }

        // A slider follows from the first pixel, but a list leaves a trembling press to the cell under it.
        if (hold.IsDragging || hold.Dragged.Get<Control>() is { IsPressed: true })
            PointerHandler.Tell(hold.Dragged, point, static (handler, at) => handler.OnDrag(at));
    }

    /// <param name="point">Where the finger was lifted, or null if it was cancelled.</param>
    public void Lift(long finger, Vector2? point)
    {
        if (!holds.Remove(finger, out Hold? hold))
            return;

        SceneObject? pressed = hold.Pressed;
        bool isTap = !hold.IsDragging && point is { } at && pressed?.Scene is { } scene && PressTarget(Canvas.TopmostAt(scene, at)) == pressed;
        if (hold.IsDragging)
            PointerHandler.Tell(hold.Dragged, default, static (handler, _) => handler.OnDragEnd());

        Release(hold);
        if (isTap)
            PointerHandler.Tell(pressed, default, static (handler, _) => handler.OnTap());
    }

    /// <summary>Without this a hold button whose panel closes under the finger would act until the finger is lifted.</summary>
    public void EndPressesOfHiddenWidgets()
    {
        foreach ((long finger, Hold hold) in holds)
        {
            if ((hold.Pressed ?? hold.Dragged) is not { IsActiveInScene: true })
                Lift(finger, null);
        }
    }

    public void Hover(Scene scene, Vector2? mouse)
    {
        SceneObject? target = mouse is { } point ? PressTarget(Canvas.TopmostAt(scene, point)) : null;
        if (target == hovered)
            return;

        PointerHandler.Tell(hovered, default, static (handler, _) => handler.IsHovered = false);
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
        PointerHandler.Tell(hold.Pressed, default, static (handler, _) => handler.OnRelease());
        hold.Pressed = null;
    }

    private bool IsHeld(SceneObject widget) => holds.Values.Any(hold => hold.Pressed == widget);

    private sealed record Hold(Vector2 Start)
    {
        public SceneObject? Pressed { get; set; }

        public SceneObject? Dragged { get; init; }

        public bool IsDragging { get; set; }
    }
}
