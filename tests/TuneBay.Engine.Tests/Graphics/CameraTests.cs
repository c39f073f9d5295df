/*
 * Checks the camera through a running game: first how a world point lands on the screen, then how
 * the camera takes its pose from a virtual camera it follows. Both tests share the driver built
 * below, whose scene holds one camera with a 90 degree field of view. Poses change only on the
 * driver's steps, so a test sets up its shot before it steps and asserts.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.World;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly GameDriver driver = GameDriver.Start(scene => scene.Add("Camera").Add(new Camera { FieldOfView = 90 }));

    private Camera Camera => driver.Get<Camera>();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// At 90 degrees the scale is half the height, 480 pixels at 960. The point 1 right, 2 up and 5
    /// ahead lands 480 / 5 = 96 right of the centre and 192 above it: 270 + 96 = 366 and 480 - 192
    /// = 288. A shift of 0.08 moves it by 0.08 of the height, 76.8 pixels. At 540 by 1200 the scale
    /// stays 480 instead of growing to 600, so the sides are not cut off.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 366, 288)]
    [InlineData(540, 960, 0.08f, 366, 211.2f)]
    [InlineData(720, 960, 0, 456, 288)]
    [InlineData(540, 1200, 0, 366, 408)]
    public void The_view_is_left_handed_and_a_narrow_screen_keeps_its_sides(int width, int height, float shift, float x, float y)
    {
        driver.Services.Screen.WindowSize = new Vector2(width, height);
        Camera.LensShift = new Vector2(0, shift);

        Near.Equal(new Vector3(x, y, 5), Camera.WorldToScreen(new Vector3(1, 2, 5)), tolerance: 0.01f);
    }

    [Fact]
    public void The_camera_follows_a_virtual_one_and_sways_only_while_the_noise_has_amplitude()
    {
        SceneObject target = driver.Scene.Add("Target");
        target.Transform.Position = new Vector3(4, 1, 0);
        var shot = new VirtualCamera { LookAt = target.Transform, Roll = 10, FieldOfView = 40, Noise = new() { AmplitudeGain = 0 } };
        Camera.Follows = driver.Scene.Add("Shot").Add(shot);
        shot.Transform.Position = Vector3.UnitY;
        // From (0, 1, 0) the target at (4, 1, 0) lies along +x, which is a yaw of 90; the 10 is
        // the shot's roll.
        var aim = new Vector3(0, 90, 10);

        driver.Step();
        Near.Equal(aim, Camera.Transform.EulerAngles);
        Assert.Equal((Vector3.UnitY, 40), (Camera.Transform.Position, Camera.FieldOfView));

        shot.Noise.AmplitudeGain = 1;
        driver.Wait(1);
        Assert.InRange(Vector3.Distance(aim, Camera.Transform.EulerAngles), 0.05f, 1);
        // The aim and the sway go to the real camera only; the virtual one's own rotation stays as
        // it was.
        Assert.Equal(Quaternion.Identity, shot.Transform.Rotation);
    }
}
