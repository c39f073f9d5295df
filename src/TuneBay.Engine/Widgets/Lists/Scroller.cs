using TuneBay.Engine.Animation;

namespace TuneBay.Engine.Widgets;

/// <summary>The motion of scrolled content along one axis: it follows a drag, coasts afterwards, and springs back from its ends.</summary>
internal sealed class Scroller
{
    /// <summary>Speed lost per second, as an exponent. A push of speed v coasts v / Friction pixels.</summary>
    private const float Friction = 4;
    private const float SpringRate = 16;
    private const float VelocityTracking = 25;
    private const float PullBeyondEnds = 0.35f;
    private const float RestingSpeed = 6;
    private const float RacingSpeed = 80;

    private float velocity;
    private float dragged;
    private float wheelDistance;

    public float Offset { get; private set; }

    /// <summary>The largest offset at rest.</summary>
    public float Limit { get; set; }

    public bool IsHeld { get; set; }

    /// <summary>Coasting too fast for anyone to aim at a row.</summary>
    public bool IsRacing => Math.Abs(velocity) > RacingSpeed;

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Limit);

    public void Drag(float distance)
    {
        Offset += Overshoot == 0 ? distance : distance * PullBeyondEnds;
        dragged += distance;
    }

    /// <summary>Glides on by a distance, but never beyond an end.</summary>
    public void Glide(float distance) => wheelDistance = Math.Clamp(Offset + wheelDistance + distance, 0, Limit) - Offset;

    public void JumpTo(float offset)
    {
        Halt();
        Offset = Math.Clamp(offset, 0, Limit);
    }

    public void Halt() => velocity = wheelDistance = 0;

    public void SnapInside() => Offset -= Overshoot;

    public void Step(float seconds)
    {
        if (IsHeld && seconds > 0)
            velocity = float.Lerp(velocity, dragged / seconds, Ease.Approach(VelocityTracking, seconds));
        else if (!IsHeld)
            Coast(seconds);

        dragged = 0;
    }

    /// <summary>This frame's part of a distance that is covered quickly at first and then ever more gently, but does end.</summary>
    private static float Settle(float distance, float seconds) =>
        Math.Abs(distance) < 0.1f ? distance : distance * Ease.Approach(SpringRate, seconds);

    private void Coast(float seconds)
    {
        float glide = Settle(wheelDistance, seconds);
        wheelDistance -= glide;
        Offset += glide + velocity * seconds;
        velocity -= velocity * Ease.Approach(Overshoot == 0 ? Friction : 2 * SpringRate, seconds);
        Offset -= Settle(Overshoot, seconds);
        if (Math.Abs(velocity) < RestingSpeed)
            velocity = 0;
    }
}
