using TuneBay.Engine.Input;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell;

/// <summary>Makes the controls on its object forgiving: a press acts, once, wherever the finger is lifted.</summary>
public sealed class AndroidButton : PointerHandler
{
    private bool pointerDown;
    private bool isReleased;

    protected override void OnPress(Vector2 point) => pointerDown = true;

    protected override void OnRelease()
    {
        isReleased = pointerDown;
        pointerDown = false;
    }

    /// <summary>A tap follows its release within the frame, and the controls answer it by themselves.</summary>
    protected override void OnTap() => isReleased = false;

    protected override void OnUpdate()
    {
        // A press also ends when it becomes the drag of a list, but then the finger is still down.
        if (isReleased && IsFingerLifted())
            Submit(Owner);

        isReleased = false;
    }

    private bool IsFingerLifted()
    {
        foreach (Touch touch in Scene.Host.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Ended)
                return true;
        }

        return false;
    }
}
