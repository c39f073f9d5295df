using TuneBay.Engine.Graphics;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell;

/// <summary>A photo of the drive: the screen as drawn, at its own size, with the interface hidden for that one frame.</summary>
public sealed class DrivingScreenshot : Component
{
    public Canvas? mainUICanvas;

    public void TakeScreenshot() => StartRoutine(Capture());

    private IEnumerable<Wait> Capture()
    {
        Texture picture;
        try
        {
            mainUICanvas?.IsEnabled = false;
            yield return Wait.EndOfFrame;

            picture = Services.Graphics.CaptureScreen();
        }
        finally
        {
            // Also when the capture fails or the routine is stopped, so that the driver never loses the controls.
            mainUICanvas?.IsEnabled = true;
        }

        DateTimeOffset takenAt = Services.WallClock.GetLocalNow();
        Task<string?> storing = Screenshots.Store(Services, picture, takenAt);
        yield return Wait.For(storing);

        Scene.Destroy(picture);
        if (storing.Outcome() is { } path)
            Log.Info($"Screenshot saved with Post-Processing to: {path}");
    }
}
