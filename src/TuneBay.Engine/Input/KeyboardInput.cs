namespace TuneBay.Engine.Input;

/// <summary>The keys that the game listens to. Letters are places on the keyboard, not what they print.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    Space,
}

/// <summary>
/// Takes the window's key presses and releases and plays them into the frames. A key pressed and let go within one frame is
/// still seen pressed in that frame.
/// </summary>
public sealed class KeyboardInput
{
    private readonly Queue<(Key Key, bool IsDown)> queue = [];
    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] pressed = new bool[Enum.GetValues<Key>().Length];

    /// <summary>Repeats of a held key are ignored.</summary>
    public void Press(Key key) => queue.Enqueue((key, true));

    public void Release(Key key) => queue.Enqueue((key, false));

    /// <summary>Lets go of every key, as when the window loses the keyboard.</summary>
    public void ReleaseAll()
    {
        foreach (Key key in Enum.GetValues<Key>())
            Release(key);
    }

    /// <summary>The key is down at the end of this frame's events.</summary>
    public bool IsHeld(Key key) => held[(int)key];

    /// <summary>The key went down in this frame.</summary>
    public bool WasPressed(Key key) => pressed[(int)key];

    internal void BeginFrame()
    {
        Array.Clear(pressed);
        while (queue.TryDequeue(out (Key Key, bool IsDown) next))
        {
            pressed[(int)next.Key] |= next.IsDown && !held[(int)next.Key];
            held[(int)next.Key] = next.IsDown;
        }
    }
}
