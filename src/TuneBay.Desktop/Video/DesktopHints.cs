using System.Globalization;
using TuneBay.Engine.Storage;
using static SDL.SDL3;

namespace TuneBay.Desktop.Video;

/// <summary>Where SDL's defaults do not suit us. An environment variable of the same name overrides each hint.</summary>
internal static class DesktopHints
{
    private const string LinuxInputDevices = "/sys/class/input";
    private const int DirectInputProperty = 1 << 1;

    /// <summary>Call before the window opens.</summary>
    public static void Apply()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "TuneBay"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // Behave like any other window on the desktop, not like a full-screen game.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Otherwise a finger or a pen would arrive twice, once as itself and once as an imitation.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);

        if (OperatingSystem.IsLinux())
            ApplyForLinux();
    }

    private static void ApplyForLinux()
    {
        // Looking for Wayland in vain takes time and prints an alarming line.
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // With XInput2, a very quick click arrives twice under window managers that replay presses. Only touch needs it.
        if (!HasLinuxTouchScreen())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
    }

    private static bool HasLinuxTouchScreen()
    {
        try
        {
            return Directory.Exists(LinuxInputDevices) && Directory.EnumerateDirectories(LinuxInputDevices, "input*").Any(IsTouchScreen);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return false;
        }
    }

    private static bool IsTouchScreen(string device) =>
        int.TryParse(File.ReadAllText(Path.Combine(device, "properties")), NumberStyles.HexNumber, null, out int properties)
        && (properties & DirectInputProperty) != 0;
}
