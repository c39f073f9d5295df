using SDL;
using TuneBay.Desktop.Input;
using TuneBay.Engine.Input;
using TuneBay.Testing;
using static SDL.SDL_EventType;

namespace TuneBay.Desktop.Tests.Input;

public sealed class PointerTranslatorTests : IDisposable
{
    private const float PixelDensity = 2;

    private readonly GameDriver game = GameDriver.Start(_ => { });
    private readonly PointerTranslator pointers;

    public PointerTranslatorTests()
    {
        // Twice the design's height, and so wide that the picture has a bar of 280 pixels on either side.
        game.Services.Screen.WindowSize = new Vector2(2000, 1920);
        pointers = new PointerTranslator(game.Host.Input, game.Services.Screen);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_left_button_and_touches_land_where_they_point_in_a_dense_letterboxed_window()
    {
        Touch[] touches = Frame(
            MouseDown(SDLButton.SDL_BUTTON_RIGHT, 500, 500),
            MouseDown(SDLButton.SDL_BUTTON_LEFT, 150, 30),
            Finger(SDL_EVENT_FINGER_DOWN, ulong.MaxValue, 0.5f, 0.25f));

        Assert.Equal([new Vector2(10, 30), new Vector2(360, 240)], touches.Select(touch => touch.Position));
    }

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_LOST, new long[0])]
    [InlineData(SDL_EVENT_WINDOW_MOUSE_LEAVE, new long[] { 7 })]
    [InlineData(SDL_EVENT_FINGER_UP, new[] { PointerInput.Mouse })]
    [InlineData(SDL_EVENT_FINGER_CANCELED, new[] { PointerInput.Mouse })]
    public void No_finger_is_left_stuck_down(SDL_EventType type, long[] stillDown)
    {
        Frame(MouseDown(SDLButton.SDL_BUTTON_LEFT, 150, 30), Finger(SDL_EVENT_FINGER_DOWN, 7, 0.5f, 0.5f));
        Frame(Finger(type, 7, 0.5f, 0.5f));

        Assert.Equal(stillDown, Frame().Select(touch => touch.Finger));
    }

    private static SDL_Event MouseDown(SDLButton button, float x, float y) =>
        new() { button = { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = (byte)button, x = x, y = y } };

    private static SDL_Event Finger(SDL_EventType type, ulong finger, float x, float y) =>
        new() { tfinger = { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } };

    private Touch[] Frame(params SDL_Event[] events)
    {
        foreach (SDL_Event next in events)
            pointers.Take(next, PixelDensity);

        game.Step();
        return game.Host.Input.Touches.ToArray();
    }
}
