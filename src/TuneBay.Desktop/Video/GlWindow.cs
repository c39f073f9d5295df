using SDL;
using static SDL.SDL3;

namespace TuneBay.Desktop.Video;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that opened it. It starts hidden.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"TuneBay needs a display, and none was found ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(title, width, height, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"TuneBay needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");
    }

    internal SDL_Window* Handle { get; }

    /// <summary>A context for drawing into one's own framebuffers, which on Linux needs no display.</summary>
    public static GlWindow OpenOffscreen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);

        return new GlWindow("TuneBay", 16, 16);
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
