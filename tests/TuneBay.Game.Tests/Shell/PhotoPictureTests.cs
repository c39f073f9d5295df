/*
 * Takes photos in the garage and on the drive with real drawing and compares the stored files with
 * captures of the screen. Stored reads the picture back from the app's folder and checks the copy
 * in the album. AssertShowsTheViewAlone then captures the screen with and without the interface,
 * and Difference puts a number on how far the photo is from each. The view must stay still between
 * the photo and the captures, or the numbers mean nothing.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Tests.Shell;

/// <summary>Photos through the real renderer, held up against the screen as the same frame shows it with and without the interface.</summary>
public sealed class PhotoPictureTests() : PhotoTest(drawsForReal: true)
{
    private const string FileName = $"Screenshot_{Stamp}.png";

    [Fact]
    public void The_garage_photo_is_upright_at_1080_by_1920_without_the_interface_in_both_folders()
    {
        // A turning camera would show the car from another side by the time the screen is
        // captured.
        Driver.Get<CameraController>().isAutoRotateButtonStopped = true;
        OpenPhotoSheet();

        Driver.Tap("TakePhoto");
        Driver.WaitUntil(() => Driver.Log.Infos.Contains($"Screenshot saved to: {Path.Combine(AppFolder, FileName)}"));

        Texture photo = Stored();
        Assert.Equal((1080, 1920), (photo.Width, photo.Height));
        AssertShowsTheViewAlone(photo);
    }

    [Fact]
    public void The_driving_photo_is_the_screen_upright_at_its_own_size_without_the_interface_in_both_folders()
    {
        DriveIntoTown();
        // A wide window, unlike the garage photo's fixed upright size, shows that this photo takes
        // its size from the screen.
        Driver.Services.Screen.WindowSize = new Vector2(1280, 720);
        Driver.Step();

        Driver.Tap("TakePhoto");
        Driver.WaitUntil(() => Driver.Log.Infos.Contains($"Screenshot saved with Post-Processing to: {Path.Combine(AppFolder, FileName)}"));

        Texture photo = Stored();
        Assert.Equal((1280, 720), (photo.Width, photo.Height));
        AssertShowsTheViewAlone(photo);
        // The interface is left out of the photo but must be running again afterwards.
        Assert.True(Driver.Find("Interface").Get<Canvas>()!.IsRunning);
    }

    private Texture Stored()
    {
        byte[] file = File.ReadAllBytes(Path.Combine(AppFolder, FileName));
        // Both folders must hold the same bytes, so decoding one of them is enough.
        Assert.Equal(file, File.ReadAllBytes(Path.Combine(Album, FileName)));
        return Images.Decode(file);
    }

    /// <summary>Closer to the frame without its interface than to the frame with it, or to itself upside down.</summary>
    private void AssertShowsTheViewAlone(Texture photo)
    {
        Canvas canvas = Driver.Find("Interface").Get<Canvas>()!;
        Texture withInterface = Driver.Capture();
        canvas.IsEnabled = false;
        // A frame has to pass before the capture can show the view without the interface.
        Driver.Step();
        Texture view = Driver.Capture();
        canvas.IsEnabled = true;

        float likeness = Difference(photo, view, upsideDown: false);
        Assert.True(likeness < 0.03f, $"The photo differs from the view by {likeness}.");
        // Measured against the likeness and not a fixed number, so a photo that had caught the
        // interface or was upside down fails even if the pictures are much alike.
        Assert.True(Difference(photo, withInterface, upsideDown: false) > 2 * likeness);
        Assert.True(Difference(photo, view, upsideDown: true) > 2 * likeness);
    }

    /// <summary>The mean difference of colour, with the photo scaled to the screen's picture.</summary>
    private static float Difference(Texture photo, Texture screen, bool upsideDown)
    {
        // One pixel in sixteen is enough for a mean and keeps the loop short.
        const int Step = 4;
        // Taken from the widths and used for the heights too, so both pictures need the same
        // proportions. At a scale of 2, screen pixel 0 reads photo pixel (int)(0.5 * 2) = 1.
        float scale = (float)photo.Width / screen.Width;
        float sum = 0;
        int count = 0;
        for (int y = 0; y < screen.Height; y += Step)
        {
            for (int x = 0; x < screen.Width; x += Step)
            {
                int photoY = (int)((y + 0.5f) * scale);
                // Upside down, row 0 is compared with the photo's last row, Height - 1.
                Colour a = photo[(int)((x + 0.5f) * scale), upsideDown ? photo.Height - 1 - photoY : photoY];
                Colour b = screen[x, y];
                sum += (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B)) / 3;
                count++;
            }
        }

        return sum / count;
    }
}
