/*
 * Checks how a wanted window size and centre are turned into a rectangle that lies wholly inside a
 * display.
 */
using TuneBay.Desktop.Video;
using TuneBay.Engine.Maths;

namespace TuneBay.Desktop.Tests.Video;

public sealed class WindowPlacementTests
{
    /// <summary>A laptop's display, to the left of the main one.</summary>
    private static readonly Rect Room = new(-1280, 40, 1280, 640);

    /// <summary>
    /// In the first row 960 is too tall for 640, so both sides shrink by 2/3 to 360 x 640, centred
    /// on x = -640. In the third the size fits, but centring would put the right edge at 380, so x
    /// moves back to -960.
    /// </summary>
    [Theory]
    [InlineData(540, 960, -640, 360, -820, 40, 360, 640)]
    [InlineData(960, 540, -640, 360, -1120, 90, 960, 540)]
    [InlineData(960, 540, -100, 60, -960, 40, 960, 540)]
    [InlineData(1920, 540, -1200, 680, -1280, 320, 1280, 360)]
    public void A_window_keeps_its_shape_and_never_overhangs(
        int wantedWidth, int wantedHeight, int centreX, int centreY, int x, int y, int width, int height)
    {
        Rect place = WindowPlacement.Fit(new Vector2(wantedWidth, wantedHeight), new Vector2(centreX, centreY), Room);

        Assert.Equal(new Rect(x, y, width, height), place);
    }
}
