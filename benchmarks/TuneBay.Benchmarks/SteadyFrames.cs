using System.Diagnostics;
using TuneBay.Scenes;

namespace TuneBay.Benchmarks;

/// <summary>Steady frames of the dressed car: orbited in the garage, or driven through the town with traffic.</summary>
internal static class SteadyFrames
{
    public const int Frames = 600;

    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(3);

    public static void Garage()
    {
        using var game = new Game();
        Dressing.Dress(game.Driver, stickers: 8);
        Measure(game, "garage", Motions.Orbit(game.Driver));
    }

    public static void Town()
    {
        using var game = new Game();
        GameDriver driver = game.Driver;
        Dressing.Dress(driver, stickers: 8);
        Dressing.Tap(driver, "CloseStickersSheet");
        driver.Wait(0.5f);
        driver.Tap("Drive");
        driver.Wait(0.5f);
        driver.Tap("StartDriving");
        driver.WaitUntil(() => driver.Scene.Name == GameScenes.Driving);
        driver.Wait(2.5f);
        Measure(game, "town", Motions.Drive(driver));
    }

    /// <summary>
    /// Each measurement has frames of its own to settle in, after the switch of device: at least as many seconds as the runtime
    /// takes to finish compiling code that runs every frame, which the program, at sixty frames a second, has long done by then.
    /// </summary>
    private static void Measure(Game game, string scene, Action<int> motion)
    {
        GameDriver driver = game.Driver;
        int frame = 0;
        void Move(int _) => motion(frame++);
        void Settle()
        {
            long start = Stopwatch.GetTimestamp();
            do
                FrameTimes.Of(driver, 120, Move);
            while (Stopwatch.GetElapsedTime(start) < SettlingTime);
        }

        game.Devices.Drawing = Drawing.OwnWork;
        Settle();
        Results.Put($"{scene}.ownWork", FrameTimes.Of(driver, Frames, Move, processorTime: true).Median);

        game.Devices.Drawing = Drawing.SoftwareGl;
        Settle();
        Frames drawn = FrameTimes.Of(driver, Frames, Move);
        Results.Put($"{scene}.allocated", drawn.AllocatedBytes);
        Results.Put($"{scene}.frame", drawn.Median);
        Results.Put($"{scene}.drawCalls", drawn.MostDrawCalls);
    }
}
