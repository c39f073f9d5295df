/*
 * Checks how key events turn into what a frame sees. Presses and releases arrive between frames,
 * and a step of the game makes them visible, so each test sends its events, steps once and then
 * asks. WasPressed tells of a press new in that frame, and IsHeld of the state the key was left
 * in.
 */
using TuneBay.Engine.Input;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Input;

public sealed class KeyboardTests
{
    [Fact]
    public void A_key_is_pressed_in_one_frame_and_held_until_it_is_let_go()
    {
        using var driver = GameDriver.Start(_ => { });
        KeyboardInput keys = driver.Host.Keys;
        keys.Press(Key.W);
        driver.Step();
        Assert.True(keys.WasPressed(Key.W) && keys.IsHeld(Key.W));

        // A second press without a release, as a repeating key sends, must not count as new.
        keys.Press(Key.W);
        driver.Step();
        Assert.False(keys.WasPressed(Key.W));
        Assert.True(keys.IsHeld(Key.W));

        keys.ReleaseAll();
        driver.Step();
        Assert.False(keys.IsHeld(Key.W));
    }

    [Fact]
    public void A_tap_within_one_frame_is_still_seen()
    {
        using var driver = GameDriver.Start(_ => { });
        KeyboardInput keys = driver.Host.Keys;
        keys.Press(Key.Space);
        keys.Release(Key.Space);
        driver.Step();

        // The release came before the step, so the key is no longer held, yet the press must not
        // be lost.
        Assert.True(keys.WasPressed(Key.Space));
        Assert.False(keys.IsHeld(Key.Space));
    }
}
