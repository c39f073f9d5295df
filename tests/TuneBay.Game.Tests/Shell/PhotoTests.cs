/*
 * Checks the garage's photo panel and the drive's camera button against real folders on disk: what
 * a held zoom button does to the field of view, what a reset puts back, how files are named and
 * what a failed write reports. The tests tap controls through the base class's driver, then read
 * the camera, the panel's note, the log and the two folders. The clock stands still, so the stamp
 * in a file name is known beforehand. Writing ends on a worker, so a test that takes a photo waits
 * for the note or the log before it asserts.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Stage;
using TuneBay.Game.Shell;

namespace TuneBay.Game.Tests.Shell;

public sealed class PhotoTests() : PhotoTest(drawsForReal: false)
{
    private string Note => Driver.Find("PhotoNote").Get<Label>()!.Text;

    /// <summary>
    /// The first two rows move three degrees from 52 in one second. The last two meet the bounds:
    /// 21 would fall to 18 but stops at 20, and 109 would rise to 112 but stops at 110.
    /// </summary>
    [Theory]
    [InlineData("ZoomIn", 52, 49)]
    [InlineData("ZoomOut", 52, 55)]
    [InlineData("ZoomIn", 21, 20)]
    [InlineData("ZoomOut", 109, 110)]
    public void A_held_zoom_button_changes_the_field_of_view_by_three_degrees_a_second_within_its_bounds(
        string button, float start, float expected)
    {
        OpenPhotoSheet();
        Driver.Get<ScreenShotButtons>().cameraComponent.FieldOfView = start;

        Driver.Hold(button, seconds: 1);

        Assert.Equal(expected, FieldOfView, tolerance: 0.1f);
    }

    [Fact]
    public void Reset_brings_back_the_first_view_while_the_panel_is_open_and_the_camera_stays_on_its_orbit()
    {
        var photo = Driver.Get<ScreenShotButtons>();
        CameraController orbit = photo.orbit!;
        // With the automatic turn stopped, only the drag below moves the orbit, so the position
        // noted here can be compared after the reset.
        orbit.isAutoRotateButtonStopped = true;
        (float fieldOfView, Vector3 position) = (FieldOfView, photo.initialPosition);
        OpenPhotoSheet();
        Driver.Hold("ZoomIn", seconds: 1);
        Driver.Drag(new Vector2(200, 300), new Vector2(150, 40));

        Driver.Tap("ResetPhoto");

        Assert.Equal(fieldOfView, FieldOfView);
        Near.Equal(position, photo.cameraComponent.Transform.Position, tolerance: 0.001f);
        // A local position of zero means the camera still sits at its parent's origin, so the view
        // came back without pulling the camera off its orbit.
        Near.Equal(Vector3.Zero, photo.cameraComponent.Transform.LocalPosition, tolerance: 0.001f);

        // Once the panel is closed, DefaultPosition must leave the view alone, so the zoom made
        // just before has to survive the direct call.
        Driver.Tap("ZoomIn");
        Driver.Tap("ClosePhotoSheet");
        Driver.Wait(0.5f);
        float zoomed = FieldOfView;
        photo.DefaultPosition();
        Assert.Equal(zoomed, FieldOfView);
    }

    [Fact]
    public void Two_photos_in_one_second_get_names_of_their_own_in_both_folders()
    {
        OpenPhotoSheet();
        // Both taps fall in the same second because the clock does not move, so the second name
        // needs the suffix _2.
        Driver.Tap("TakePhoto");
        Driver.Tap("TakePhoto");
        string[] names = [$"Screenshot_{Stamp}.png", $"Screenshot_{Stamp}_2.png"];

        // The second is logged on the worker that writes it, and the panel hears of it once the work is back on the main thread.
        Driver.WaitUntil(() => Driver.Log.Infos.Count(line => line.StartsWith("Screenshot saved to: ", StringComparison.Ordinal)) == 2
            && Note.StartsWith($"Saved as {names[1]}", StringComparison.Ordinal));
        // GetFiles promises no order, so the names are sorted first. Comparing the whole list also
        // shows that no further file was left behind.
        Assert.Equal(names, Directory.GetFiles(AppFolder).Select(Path.GetFileName).Order());
        Assert.Equal(names, Directory.GetFiles(Album).Select(Path.GetFileName).Order());
        Assert.Contains($"Screenshot saved to: {Path.Combine(AppFolder, names[1])}", Driver.Log.Infos);
        Assert.Equal($"Saved as {names[1]}, and in your pictures, in Korvex", Note);

        Driver.Tap("ClosePhotoSheet");
        OpenPhotoSheet();
        Assert.StartsWith("Hold to zoom", Note, StringComparison.Ordinal);
    }

    [Fact]
    public void A_garage_photo_that_cannot_be_stored_says_so_in_the_panel()
    {
        // A plain file that bears the folder's name keeps the folder from being created, which
        // makes the write fail.
        Directory.CreateDirectory(Path.GetDirectoryName(AppFolder)!);
        File.WriteAllText(AppFolder, "in the way of the folder");
        OpenPhotoSheet();

        Driver.Tap("TakePhoto");

        // The failure is logged on the worker that writes, and the panel hears of it once the work is back on the main thread.
        Driver.WaitUntil(() => Note == "The photo could not be saved");
        Assert.StartsWith("[Screenshot] The photo could not be written", Assert.Single(Driver.TakeErrors()), StringComparison.Ordinal);
    }

    /// <summary>
    /// The first row blocks the app's own folder and the second only the gallery's, so each step of
    /// storing has its own error text.
    /// </summary>
    [Theory]
    [InlineData("Screenshots", "[Screenshot] The photo could not be written to the folder Screenshots")]
    [InlineData("Pictures/Korvex", "[Screenshot] The photo could not be put in the gallery")]
    public void A_photo_that_cannot_be_stored_is_an_error_and_not_a_success_and_the_drive_keeps_its_controls(string blocked, string error)
    {
        string inTheWay = Driver.Services.Data.PathOf(blocked);
        Directory.CreateDirectory(Path.GetDirectoryName(inTheWay)!);
        File.WriteAllText(inTheWay, "in the way of the folder");
        DriveIntoTown();

        Driver.Tap("TakePhoto");
        Driver.WaitUntil(() => Driver.Log.Errors.Any());

        Assert.StartsWith(error, Assert.Single(Driver.TakeErrors()), StringComparison.Ordinal);
        // This holds for the second row too, where the app's own folder is not blocked: a photo
        // that misses the gallery is not reported as saved.
        Assert.DoesNotContain(Driver.Log.Infos, line => line.StartsWith("Screenshot saved", StringComparison.Ordinal));
        Assert.True(Driver.Get<DrivingScreenshot>().mainUICanvas!.IsEnabled);
        Driver.Reach("BackToGarage");
    }
}
