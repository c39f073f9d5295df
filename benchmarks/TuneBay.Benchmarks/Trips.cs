using System.Diagnostics;
using TuneBay.Engine;
using TuneBay.Engine.Input;
using TuneBay.Game.Driving;
using TuneBay.Game.Shell;
using TuneBay.Scenes;

namespace TuneBay.Benchmarks;

/// <summary>
/// Twenty drives into town with traffic and back, on the wall clock and drawn in software, as the program's frame loop runs
/// them; and the memory that they leave behind.
/// </summary>
internal static class Trips
{
    private const int RoundTrips = 20;

    /// <summary>The waits that the way into town states: its loading panel stays up for this long after the town starts.</summary>
    private const double TownPanelSeconds = 2;

    /// <summary>The wait that the way back states before it loads the garage.</summary>
    private const double WayBackSeconds = 0.1;

    /// <summary>Seconds in the garage after each return: its memory cleaner runs two seconds after it starts.</summary>
    private const double Settle = 2.5;

    public static void Run()
    {
        using var game = new Game(Drawing.SoftwareGl);
        GameDriver driver = game.Driver;
        Dressing.FitParts(driver);
        Dressing.StopShowcase(driver);
        var clock = new RealTime(driver.Host);
        clock.Run(Settle);

        List<double> into = [];
        List<double> back = [];
        for (int trip = 1; trip <= RoundTrips; trip++)
        {
            clock.Tap(driver, "Drive");
            clock.RunUntil(() => driver.Scene.Find("StartDriving") is { IsActiveInScene: true });
            clock.Run(0.3);
            into.Add(clock.Time(() =>
            {
                clock.Tap(driver, "StartDriving");
                clock.RunUntil(() => driver.Scene.Name == GameScenes.Driving
                    && driver.Get<SceneController>().drivingSceneLoadingPanel is { IsActive: false });
            }) - TownPanelSeconds);

            back.Add(clock.Time(() =>
            {
                clock.Tap(driver, "BackToGarage");
                clock.RunUntil(() => driver.Scene.Name == GameScenes.Garage
                    && driver.Get<LoadingManager>().loadingPanel is { IsActive: false });
            }) - WayBackSeconds);

            clock.Run(Settle);
            if (trip is 2 or RoundTrips)
            {
                Results.Put($"trips.resident{trip}", Memory.Resident());
                Results.Put($"trips.managed{trip}", GC.GetTotalMemory(forceFullCollection: false));
            }
        }

        Results.Put("trips.into", FrameTimes.Median(into));
        Results.Put("trips.back", FrameTimes.Median(back));
    }

    /// <summary>Steps the game by the time that each frame took, as the program's frame loop does.</summary>
    private sealed class RealTime(GameHost host)
    {
        private readonly Stopwatch watch = Stopwatch.StartNew();
        private TimeSpan last;

        public double Time(Action run)
        {
            TimeSpan start = watch.Elapsed;
            run();
            return (watch.Elapsed - start).TotalSeconds;
        }

        public void Tap(GameDriver driver, string control)
        {
            Vector2 point = driver.Reach(control);
            host.Input.Press(PointerInput.Mouse, point);
            Step();
            host.Input.Release(PointerInput.Mouse, point);
            Step();
        }

        public void Run(double seconds)
        {
            TimeSpan end = watch.Elapsed + TimeSpan.FromSeconds(seconds);
            RunUntil(() => watch.Elapsed >= end);
        }

        public void RunUntil(Func<bool> condition)
        {
            TimeSpan end = watch.Elapsed + TimeSpan.FromMinutes(1);
            while (!condition())
            {
                if (watch.Elapsed > end)
                    throw new TimeoutException("The game did not get there within a minute.");

                Step();
            }
        }

        private void Step()
        {
            host.SceneBuilt.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            TimeSpan now = watch.Elapsed;
            host.Step((float)(now - last).TotalSeconds);
            last = now;
        }
    }
}
