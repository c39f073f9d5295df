using TuneBay.Engine.Animation;

namespace TuneBay.Engine.Input;

/// <summary>Turns the mouse wheel into two fingers that spread or close smoothly over a few frames.</summary>
internal sealed class WheelPinch
{
    private const long LeftFinger = -2;
    private const long RightFinger = -3;
    private const float SpreadPerNotch = 40;
    private const float Rate = 14;

    private Vector2 centre;
    private float spreadLeft;

    public void Turn(Vector2 position, float notches)
    {
        centre = position;
        spreadLeft += notches * SpreadPerNotch;
    }

    /// <summary>Adds this frame's two fingers, unless a real finger is down.</summary>
    public void Step(float seconds, List<Touch> touches)
    {
        if (touches.Count > 0 || Math.Abs(spreadLeft) < 0.5f)
        {
            spreadLeft = 0;
            return;
        }

        float spread = spreadLeft * Ease.Approach(Rate, seconds);
        spreadLeft -= spread;

        // Far enough apart that the fingers never cross, however hard the wheel is spun.
        var reach = new Vector2(SpreadPerNotch + Math.Abs(spread), 0);
        var movement = new Vector2(spread / 2, 0);
        touches.Add(new Touch(LeftFinger, TouchPhase.Moved, centre - reach, -movement, centre));
        touches.Add(new Touch(RightFinger, TouchPhase.Moved, centre + reach, movement, centre));
    }
}
