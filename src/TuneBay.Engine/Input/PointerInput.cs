using System.Runtime.InteropServices;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Input;

/// <summary>
/// Takes the window's pointer events, in logical pixels, and plays them into the frames: as <see cref="Touches"/> for
/// code that polls, and as gestures for the widgets. A finger changes phase at most once a frame, so even the quickest
/// click is seen both down and up.
/// </summary>
public sealed class PointerInput
{
    /// <summary>The finger that the mouse stands in for. Real touches use any other number.</summary>
    public const long Mouse = -1;

    private readonly Queue<PointerEvent> queue = [];
    private readonly List<Touch> fingers = [];
    private readonly List<Touch> touches = [];
    private readonly Gestures gestures = new();
    private readonly WheelPinch pinch = new();
    private Vector2? mousePosition;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
    }

    /// <summary>
    /// The fingers down in this frame, oldest first. A turn of the wheel away from the widgets appears as two fingers pinching.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public void Press(long finger, Vector2 position) => queue.Enqueue(new PointerEvent(Kind.Press, finger, position));

    /// <summary>Moves a finger; the mouse also moves while it is not pressed.</summary>
    public void Move(long finger, Vector2 position) => queue.Enqueue(new PointerEvent(Kind.Move, finger, position));

    public void Release(long finger, Vector2 position) => queue.Enqueue(new PointerEvent(Kind.Release, finger, position));

    /// <summary>Lifts a finger without a tap, or tells that the mouse has left the window.</summary>
    public void Cancel(long finger) => queue.Enqueue(new PointerEvent(Kind.Cancel, finger, default));

    /// <summary>Turns the wheel; notches away from the user are positive.</summary>
    public void Wheel(Vector2 position, float notches) => queue.Enqueue(new PointerEvent(Kind.Wheel, Mouse, position, notches));

    internal void BeginFrame(Scene scene)
    {
        fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(fingers))
            touch = touch with { Phase = TouchPhase.Stationary, Movement = Vector2.Zero };

        while (queue.TryPeek(out PointerEvent next) && FitsThisFrame(next))
            Play(queue.Dequeue(), scene);

        gestures.EndPressesOfHiddenWidgets();
        gestures.Hover(scene, mousePosition);
        touches.Clear();
        touches.AddRange(fingers);
        pinch.Step(scene.Host.Time.Delta, touches);
    }

    private bool FitsThisFrame(PointerEvent next)
    {
        int index = IndexOf(next.Finger);
        return index < 0 || (fingers[index].Phase, next.Kind) is (TouchPhase.Stationary, _) or (TouchPhase.Moved, Kind.Move);
    }

    private void Play(PointerEvent next, Scene scene)
    {
        if (next.Finger == Mouse)
            mousePosition = next.Kind == Kind.Cancel ? null : next.Position;

        int index = IndexOf(next.Finger);
        switch (next.Kind)
        {
            case Kind.Press when index < 0:
                fingers.Add(new Touch(next.Finger, TouchPhase.Began, next.Position, Vector2.Zero, next.Position));
                gestures.Press(scene, next.Finger, next.Position);
                break;
            case Kind.Move when index >= 0 && next.Position != fingers[index].Position:
                Touch touch = fingers[index];
                Vector2 movement = touch.Movement + next.Position - touch.Position;
                fingers[index] = touch with { Phase = TouchPhase.Moved, Position = next.Position, Movement = movement };
                gestures.Move(next.Finger, next.Position);
                break;
            case Kind.Release or Kind.Cancel when index >= 0:
                fingers[index] = fingers[index] with { Phase = TouchPhase.Ended };
                gestures.Lift(next.Finger, next.Kind == Kind.Release ? next.Position : null);
                break;
            case Kind.Wheel when !Gestures.Wheel(scene, next.Position, next.Notches):
                pinch.Turn(next.Position, next.Notches);
                break;
        }
    }

    private int IndexOf(long finger)
    {
        for (int i = 0; i < fingers.Count; i++)
        {
            if (fingers[i].Finger == finger)
                return i;
        }

        return -1;
    }

    private readonly record struct PointerEvent(Kind Kind, long Finger, Vector2 Position, float Notches = 0);
}
