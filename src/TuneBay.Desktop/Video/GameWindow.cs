using SDL;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Platform;
using static SDL.SDL3;

namespace TuneBay.Desktop.Video;

/// <summary>
/// The window that the user sees. It keeps a <see cref="Screen"/> up to date and takes the shape of its orientation.
/// Sizes and places here are in the desktop's units, which on some systems are larger than pixels.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestSide = 180;

    // Room for the frame, whose true size is not known until the window shows.
    private const float TitleBarAllowance = 40;
    private const float BorderAllowance = 8;

    private readonly Screen screen;
    private readonly GlWindow window;

    /// <summary>The size that the window had before it was last turned, to go back to.</summary>
    private Vector2? sizeBeforeTurn;

    /// <summary>Shows the window at once.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Screen screen)
    {
        DesktopHints.Apply();
        this.screen = screen;
        window = new GlWindow("TuneBay", Screen.ShortSide, Screen.LongSide);

        // The frame loop sets the pace.
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(window.Handle, SmallestSide, SmallestSide);
        Rect room = Room();
        Place(WindowPlacement.Fit(NaturalSize(screen.Orientation), room.Centre, room));
        SDL_ShowWindow(window.Handle);
        UpdateScreen();
        screen.OrientationChanged += Turn;
    }

    /// <summary>Device pixels per unit of the desktop.</summary>
    public float PixelDensity { get; private set; }

    private SDL_DisplayID Display => SDL_GetDisplayForWindow(window.Handle);

    /// <summary>How much larger than its design the user wants everything on this display.</summary>
    private float ContentScale => SDL_GetDisplayContentScale(Display) is > 0 and var scale ? scale : 1;

    public void Present() => SDL_GL_SwapWindow(window.Handle);

    /// <summary>Call after anything has happened to the window.</summary>
    public void UpdateScreen()
    {
        int width;
        int height;
        if (SDL_GetWindowSizeInPixels(window.Handle, &width, &height) && width > 0 && height > 0)
            screen.WindowSize = new Vector2(width, height);

        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(Display);
        if (mode is not null && mode->refresh_rate > 0)
            screen.RefreshRate = (int)MathF.Round(mode->refresh_rate);

        screen.IsVisible = !HasAny(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);
        PixelDensity = SDL_GetWindowPixelDensity(window.Handle);
    }

    public void Dispose()
    {
        screen.OrientationChanged -= Turn;
        window.Dispose();
    }

    /// <summary>Only a request: where the window keeps its shape, the screen letterboxes the picture.</summary>
    private void Turn(Orientation orientation)
    {
        if (HasAny(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
            return;

        Rect bounds = Bounds();
        bool wantsWide = orientation == Orientation.Landscape;
        Vector2 wanted = sizeBeforeTurn is { } earlier && earlier.X > earlier.Y == wantsWide ? earlier : NaturalSize(orientation);
        sizeBeforeTurn = bounds.Size;
        Place(WindowPlacement.Fit(wanted, bounds.Centre, Room()));
    }

    private bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window.Handle) & flags) != 0;

    private Vector2 NaturalSize(Orientation orientation) => Screen.DesignSize(orientation) * ContentScale;

    private Rect Bounds()
    {
        SDL_Rect bounds;
        SDL_GetWindowPosition(window.Handle, &bounds.x, &bounds.y);
        SDL_GetWindowSize(window.Handle, &bounds.w, &bounds.h);
        return new Rect(new Vector2(bounds.x, bounds.y), new Vector2(bounds.w, bounds.h));
    }

    /// <summary>Where the window's content can lie with its frame clear of the display's edges and panels.</summary>
    private Rect Room()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(Display, &usable))
            return new Rect(Vector2.Zero, new Vector2(Screen.LongSide));

        Vector2 before = new Vector2(BorderAllowance, TitleBarAllowance) * ContentScale;
        Vector2 after = new Vector2(BorderAllowance) * ContentScale;
        return new Rect(new Vector2(usable.x, usable.y) + before, new Vector2(usable.w, usable.h) - before - after);
    }

    private void Place(Rect place)
    {
        SDL_SetWindowSize(window.Handle, (int)place.Size.X, (int)place.Size.Y);
        SDL_SetWindowPosition(window.Handle, (int)place.Position.X, (int)place.Position.Y);
    }
}
