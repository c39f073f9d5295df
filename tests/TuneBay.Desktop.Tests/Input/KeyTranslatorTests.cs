using SDL;
using TuneBay.Desktop.Input;
using TuneBay.Engine.Input;
using TuneBay.Testing;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace TuneBay.Desktop.Tests.Input;

public sealed class KeyTranslatorTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(_ => { });
    private readonly KeyTranslator keys;

    public KeyTranslatorTests() => keys = new KeyTranslator(game.Host.Keys);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Keys_are_taken_by_their_place_and_a_repeat_is_not_a_new_press()
    {
        Frame(KeyEvent(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_W), KeyEvent(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_LEFT), KeyEvent(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_F));
        Assert.True(game.Host.Keys.WasPressed(Key.W) && game.Host.Keys.IsHeld(Key.Left));

        Frame(KeyEvent(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_W, repeat: true), KeyEvent(SDL_EVENT_KEY_UP, SDL_SCANCODE_LEFT));
        Assert.False(game.Host.Keys.WasPressed(Key.W));
        Assert.True(game.Host.Keys.IsHeld(Key.W));
        Assert.False(game.Host.Keys.IsHeld(Key.Left));
    }

    [Fact]
    public void No_key_is_left_held_when_the_window_loses_the_keyboard()
    {
        Frame(KeyEvent(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_SPACE), KeyEvent(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_UP));
        Frame(new SDL_Event { window = { type = SDL_EVENT_WINDOW_FOCUS_LOST } });

        Assert.DoesNotContain(Enum.GetValues<Key>(), game.Host.Keys.IsHeld);
    }

    private static SDL_Event KeyEvent(SDL_EventType type, SDL_Scancode scancode, bool repeat = false) =>
        new() { key = { type = type, scancode = scancode, repeat = repeat } };

    private void Frame(params SDL_Event[] events)
    {
        foreach (SDL_Event next in events)
            keys.Take(next);

        game.Step();
    }
}
