/*
 * Starts the game with a made-up chip name and reads the host's target frame rate; the name is
 * matched whatever its case and with other words around it.
 */
namespace TuneBay.Game.Tests.Shell;

public sealed class FrameRateTests
{
    [Theory]
    [InlineData("ARM Mali-G52 MC2", 30)]
    [InlineData("MALI-G51", 30)]
    [InlineData("Qualcomm Adreno 504", 30)]
    [InlineData("Mali-G57", 60)]
    public void Only_the_slowest_graphics_chips_are_held_to_thirty_frames_a_second(string chip, int frameRate)
    {
        using var driver = GameDriver.StartGame(services => services with { Graphics = new BlindGraphicsDevice { GpuName = chip } });

        Assert.Equal(frameRate, driver.Host.TargetFrameRate);
    }
}
