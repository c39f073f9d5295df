using System.Diagnostics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell.Cinematic;
using TuneBay.Scenes;

namespace TuneBay.Game.Tests.Monkey;

/// <summary>
/// No screen without a way out: from any screen some control that can be seen and pressed leads back to the garage, or the
/// garage is showing.
/// <list type="bullet">
/// <item>The garage is showing when its scene runs and the four buttons of its dock can be pressed, or while its tour or
/// idle showcase plays: the interface steps aside for them, and comes back at the end of the tour or at a touch.</item>
/// <item>A control leads back if it is the closer of a sheet or a panel (named "Close…") or the town's way back to the garage,
/// and pressing such controls, at most <see cref="MostPresses"/> of them, brings the garage back.</item>
/// <item>A screen that passes by itself, such as a loading panel, may be waited out for <see cref="Patience"/> seconds.</item>
/// </list>
/// </summary>
internal static class WayOut
{
    /// <summary>In game time.</summary>
    public const float Patience = 30;

    public const int MostPresses = 10;

    /// <summary>What a way back may take, in game time: long enough for the tour to end.</summary>
    private const float LongestWayBack = 300;

    private static readonly TimeSpan LeastRealPatience = TimeSpan.FromSeconds(2);

    private static readonly string[] Dock = ["OpenParts", "OpenWheels", "OpenPaint", "OpenStickers"];

    /// <summary>Waits until the screen has a way out, and fails if it has none within the patience.</summary>
    public static void Expect(GameDriver driver)
    {
        // However slow the machine, the workers that a loading panel waits for get some time of their own.
        var waited = Stopwatch.StartNew();
        for (double start = driver.Host.Time.Elapsed; !IsGarageShowing(driver) && !WaysBack(driver).Any(); driver.Step(6))
        {
            if (driver.Host.Time.Elapsed - start > Patience && waited.Elapsed > LeastRealPatience)
                throw new InvalidOperationException($"No way out within {Patience} s. {Describe(driver)}");

            Thread.Sleep(1);
        }
    }

    /// <summary>Presses the ways back, and waits out what passes by itself, until the dock can be pressed.</summary>
    /// <returns>The controls pressed, in order.</returns>
    public static List<string> GoBack(GameDriver driver)
    {
        List<string> pressed = [];
        double start = driver.Host.Time.Elapsed;
        while (!IsDockReady(driver))
        {
            SceneObject? way = WaysBack(driver).LastOrDefault();
            if (driver.Host.Time.Elapsed - start > LongestWayBack || (way is not null && pressed.Count == MostPresses))
                throw new InvalidOperationException($"No way back after pressing {Join(pressed)}. {Describe(driver)}");

            if (way is not null)
            {
                pressed.Add(way.Name);
                driver.Tap(driver.PressPoint(way, out _)!.Value);
                driver.Wait(0.5f);
            }
            else
            {
                // The touch that ends the idle showcase; it does no harm to anything else that passes.
                if (IsShowcasePlaying(driver))
                    driver.Tap(driver.Services.Screen.Size / 2);

                Thread.Sleep(1);
                driver.Step();
            }
        }

        return pressed;
    }

    public static bool IsGarageShowing(GameDriver driver) => IsDockReady(driver) || IsTourPlaying(driver) || IsShowcasePlaying(driver);

    /// <summary>What can be pressed, as a user sees it.</summary>
    public static string Describe(GameDriver driver)
    {
        string[] shown = [.. Pressable(driver).Select(widget => widget.Name).Distinct()];
        return $"Scene {driver.Scene.Name}, {driver.Services.Screen.Orientation} in a window of {driver.Services.Screen.WindowSize}. " +
            $"What can be pressed: {Join(shown)}.";
    }

    /// <summary>The objects of the interface that answer a press in their middle, where nothing covers them, in scene order.</summary>
    public static IEnumerable<SceneObject> Pressable(GameDriver driver) => Controls(driver).Where(widget => CanPress(driver, widget));

    private static IEnumerable<SceneObject> WaysBack(GameDriver driver) => Controls(driver)
        .Where(widget => widget.Name.StartsWith("Close", StringComparison.Ordinal) || widget.Name == "BackToGarage")
        .Where(widget => widget.Get<Button>() is { IsInteractable: true } && CanPress(driver, widget));

    private static bool IsDockReady(GameDriver driver) => driver.Scene.Name == GameScenes.Garage &&
        Dock.All(name => Controls(driver).Any(widget => widget.Name == name && CanPress(driver, widget)));

    private static IEnumerable<SceneObject> Controls(GameDriver driver) =>
        driver.Scene.Running<PointerHandler>().ToArray().Select(handler => handler.Owner).Distinct();

    private static bool CanPress(GameDriver driver, SceneObject widget) => driver.PressPoint(widget, out _) is not null;

    private static bool IsTourPlaying(GameDriver driver) =>
        driver.Scene.Name == GameScenes.Garage && driver.Scene.Find<CinematicSequence>() is { IsPlaying: true };

    private static bool IsShowcasePlaying(GameDriver driver) =>
        driver.Scene.Name == GameScenes.Garage && driver.Scene.Find<CinematicSequence>() is { IsOriginalSequencePlaying: true };

    private static string Join(IEnumerable<string> names) => names.Any() ? string.Join(", ", names) : "nothing";
}
