/*
 * Runs the game's main loop on the calling thread. Each round feeds the waiting window events to
 * the pointer and key translators, steps the host, presents the picture if the window is visible,
 * and sleeps for as long as the pacer says. A request to quit or a received signal is noticed only
 * between rounds, so the current one is finished first.
 */
using System.Diagnostics;
using SDL;
using TuneBay.Desktop.Input;
using TuneBay.Desktop.Platform;
using TuneBay.Desktop.Video;
using TuneBay.Engine;
using TuneBay.Engine.Platform;
using static SDL.SDL3;

namespace TuneBay.Desktop;

/// <summary>Takes events, steps the game, shows the picture and sleeps, until the game is asked to quit.</summary>
internal sealed unsafe class FrameLoop(GameHost host, GameWindow window)
{
    /// <summary>Enough for downloads to finish and for the music to move on to its next track.</summary>
    private const int MinimisedFrameRate = 10;

    private readonly Screen screen = host.Services.Screen;
    private readonly PointerTranslator pointers = new(host.Input, host.Services.Screen);
    private readonly KeyTranslator keys = new(host.Keys);
    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();

    public void Run(QuitSignals signals)
    {
        TimeSpan lastStart = clock.Elapsed;
        while (!host.IsQuitRequested && !signals.IsReceived)
        {
            TakeEvents();

            // Measured from start to start, so a step covers the whole previous round with its
            // sleep: 16 ms between starts gives Step 0.016.
            TimeSpan start = clock.Elapsed;
            host.Step((float)(start - lastStart).TotalSeconds);
            lastStart = start;
            if (screen.IsVisible)
                window.Present();

            TimeSpan rest = pacer.RestAfterFrame(clock.Elapsed, screen.IsVisible ? host.TargetFrameRate : MinimisedFrameRate);
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    private void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                host.RequestQuit();
            else if (next.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
                window.UpdateScreen();

            // Both translators get window events as well, because each must let go of its input
            // when the focus is lost.
            pointers.Take(next, window.PixelDensity);
            keys.Take(next);
        }
    }
}
