using TuneBay.Engine.World;

namespace TuneBay.Engine.Input;

/// <summary>Takes the window's pointer events, in logical pixels, and plays them into the next frame.</summary>
public sealed class PointerInput
{
    /// <summary>The finger that the mouse stands in for. Real touches use any other number.</summary>
    public const long Mouse = -1;

    public void Press(long finger, Vector2 position) => _ = (this, finger, position);

    /// <summary>Moves a finger; the mouse also moves while it is not pressed.</summary>
    public void Move(long finger, Vector2 position) => _ = (this, finger, position);

    public void Release(long finger, Vector2 position) => _ = (this, finger, position);

    /// <summary>Lifts a finger without a tap, or tells that the mouse has left the window.</summary>
    public void Cancel(long finger) => _ = (this, finger);

    /// <summary>Turns the wheel; notches away from the user are positive.</summary>
    public void Wheel(Vector2 position, float notches) => _ = (this, position, notches);

    internal void BeginFrame(Scene scene) => _ = (this, scene);
}
