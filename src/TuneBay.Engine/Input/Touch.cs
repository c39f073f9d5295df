namespace TuneBay.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen during one frame, in logical pixels with y downwards.</summary>
/// <param name="Movement">How far it moved during this frame.</param>
/// <param name="Start">Where it came down.</param>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position, Vector2 Movement, Vector2 Start);
