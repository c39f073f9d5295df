using System.Collections.Concurrent;
using TuneBay.Engine.Input;

namespace TuneBay.Game.Tests.Monkey;

/// <summary>
/// A user without a plan. It taps, in a hurry or not, and holds whatever can be pressed, drags, pinches and turns the wheel
/// anywhere, leaves the window with a button held, holds keys, resizes, turns and hides the window, waits, goes back to the
/// garage, and now and then quits and starts again, all through the real input queue and hit test. After every move the log must hold no error and the screen must have a <see cref="WayOut"/>.
/// </summary>
internal sealed class Monkey(GameDriver driver, Random random, MonkeyWindow window)
{
    private const int Remembered = 40;

    private readonly Queue<string> recent = new();
    private readonly ConcurrentQueue<AggregateException> unobserved = new();
    private double earlierLives;

    /// <summary>Game time, over all starts.</summary>
    public double Played => earlierLives + driver.Host.Time.Elapsed;

    public int Moves { get; private set; }

    public int Starts { get; private set; } = 1;

    /// <summary>The names of the controls pressed, and how often.</summary>
    public Dictionary<string, int> Pressed { get; } = [];

    /// <summary>The scenes seen, and in how many moves.</summary>
    public Dictionary<string, int> Scenes { get; } = [];

    public HashSet<string> Warnings { get; } = [];

    /// <summary>Plays for this much game time, and then goes back to the garage.</summary>
    /// <param name="report">Hears every five minutes of game time how far the game has come.</param>
    public void Play(double seconds, Action<string>? report = null)
    {
        const double ReportEvery = 300;
        TaskScheduler.UnobservedTaskException += Keep;
        try
        {
            for (double nextReport = ReportEvery; Played < seconds;)
            {
                Guarded(Move);
                Moves++;
                Scenes[driver.Scene.Name] = Scenes.GetValueOrDefault(driver.Scene.Name) + 1;
                if (Played >= nextReport)
                {
                    report?.Invoke($"{Played / 60:F0} minutes of game time: {Moves} moves, {Starts} starts, {Pressed.Count} controls pressed");
                    nextReport += ReportEvery;
                }
            }

            Guarded(GoBack);
        }
        finally
        {
            TaskScheduler.UnobservedTaskException -= Keep;
        }
    }

    /// <summary>A fault of a task that nobody awaited, which the log never hears of.</summary>
    private void Keep(object? sender, UnobservedTaskExceptionEventArgs fault) => unobserved.Enqueue(fault.Exception);

    private void Guarded(Action move)
    {
        try
        {
            move();
            if (driver.Host.IsQuitRequested)
                Restart("the game quit");

            if (driver.TakeErrors() is [_, ..] errors)
                throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', errors)}");

            if (unobserved.TryDequeue(out AggregateException? lost))
                throw new InvalidOperationException("A task failed and nobody awaited it.", lost);

            Warnings.UnionWith(driver.Log.Warnings);
            WayOut.Expect(driver);
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException(
                $"After {Played:F0} s of game time, {Moves} moves and {Starts} starts. The last moves:\n{string.Join('\n', recent)}", fault);
        }
    }

    private void Move()
    {
        switch (random.Next(200))
        {
            case < 70:
                Tap();
                break;
            case < 80:
                Rush();
                break;
            case < 96:
                Hold();
                break;
            case < 120:
                Drag();
                break;
            case < 128:
                Wheel();
                break;
            case < 132:
                Pinch();
                break;
            case < 134:
                LeaveTheWindow();
                break;
            case < 144:
                HoldKeys();
                break;
            case < 154:
                Note(window.Resize());
                driver.Step();
                break;
            case < 156:
                Hide();
                break;
            case < 191:
                Wait();
                break;
            case < 198:
                GoBack();
                break;
            default:
                Restart("quit");
                break;
        }

        // Most users pause between moves.
        driver.Wait(random.NextSingle() * 0.5f);
    }

    private void Tap()
    {
        (string name, Vector2 point) = Choose();
        Note($"tap {name} at {point}");
        driver.Tap(point);
    }

    /// <summary>Taps in a hurry, a frame or two apart: the same control again, or another.</summary>
    private void Rush()
    {
        (string name, Vector2 point) = Choose();
        for (int tap = random.Next(2, 6); tap > 0; tap--)
        {
            Note($"rush to {name} at {point}");
            driver.Host.Input.Press(PointerInput.Mouse, point);
            driver.Host.Input.Release(PointerInput.Mouse, point);
            driver.Step(random.Next(1, 3));
            if (random.Next(2) == 0)
                (name, point) = Choose();
        }
    }

    /// <summary>Presses, moves, and leaves the window before letting go.</summary>
    private void LeaveTheWindow()
    {
        (string name, Vector2 point) = Choose();
        Note($"press {name} at {point} and leave the window");
        driver.Press(point);
        driver.MoveTo(AnyPoint());
        driver.Host.Input.Cancel(PointerInput.Mouse);
        driver.Step();
    }

    private void Hold()
    {
        (string name, Vector2 point) = Choose();
        float seconds = random.NextSingle() * 3;
        Note($"hold {name} at {point} for {seconds:F1} s");
        driver.Press(point);
        driver.Wait(seconds);
        driver.Release(point);
    }

    private void Drag()
    {
        Vector2 from = random.Next(2) == 0 ? Choose().Point : AnyPoint();
        Vector2 distance = (AnyPoint() - from) * random.NextSingle();
        int frames = random.Next(1, 40);
        Note($"drag from {from} by {distance} in {frames} frames");
        driver.Drag(from, distance, frames);
    }

    private void Wheel()
    {
        Vector2 point = AnyPoint();
        float notches = (random.NextSingle() - 0.5f) * 10;
        Note($"wheel {notches:F1} at {point}");
        driver.Host.Input.Wheel(point, notches);
        driver.Step(random.Next(1, 30));
    }

    /// <summary>Two fingers, which the mouse cannot give.</summary>
    private void Pinch()
    {
        Vector2 centre = AnyPoint();
        Vector2 half = new(random.Next(10, 200), random.Next(-100, 100));
        float stretch = 0.2f + (random.NextSingle() * 2);
        int frames = random.Next(2, 30);
        Note($"pinch at {centre} from {half * 2} to {half * 2 * stretch} in {frames} frames");
        PointerInput input = driver.Host.Input;
        input.Press(1, centre - half);
        input.Press(2, centre + half);
        driver.Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            Vector2 now = half * float.Lerp(1, stretch, (float)frame / frames);
            input.Move(1, centre - now);
            input.Move(2, centre + now);
            driver.Step();
        }

        input.Release(1, centre - (half * stretch));
        input.Release(2, centre + (half * stretch));
        driver.Step();
    }

    private void HoldKeys()
    {
        Key[] keys = [.. Enum.GetValues<Key>().Where(_ => random.Next(3) == 0)];
        float seconds = random.NextSingle() * 4;
        Note($"hold {string.Join('+', keys)} for {seconds:F1} s");
        foreach (Key key in keys)
            driver.Host.Keys.Press(key);

        driver.Wait(seconds);
        foreach (Key key in keys)
            driver.Host.Keys.Release(key);

        driver.Step();
    }

    private void Hide()
    {
        float seconds = random.NextSingle() * 3;
        Note($"minimise for {seconds:F1} s");
        window.IsVisible = false;
        driver.Wait(seconds);
        window.IsVisible = true;
        driver.Step();
    }

    /// <summary>Mostly short; now and then long enough for the idle showcase, a download or the tour.</summary>
    private void Wait()
    {
        float seconds = random.Next(5) == 0 ? 5 + (random.NextSingle() * 40) : random.NextSingle() * 3;
        Note($"wait {seconds:F1} s");
        driver.Wait(seconds);
    }

    private void GoBack()
    {
        Note("go back to the garage");
        if (WayOut.GoBack(driver) is [_, ..] pressed)
            Note($"  pressed {string.Join(", ", pressed)}");
    }

    private void Restart(string why)
    {
        Note($"restart: {why}");
        earlierLives = Played;
        Warnings.UnionWith(driver.Log.Warnings);
        driver.Restart();
        Starts++;
    }

    /// <summary>Something that can be pressed, or now and then any point at all.</summary>
    private (string Name, Vector2 Point) Choose()
    {
        SceneObject[] pressable = [.. WayOut.Pressable(driver)];
        if (pressable.Length == 0 || random.Next(10) == 0)
            return ("nothing in particular", AnyPoint());

        SceneObject chosen = pressable[random.Next(pressable.Length)];
        Pressed[chosen.Name] = Pressed.GetValueOrDefault(chosen.Name) + 1;
        return (chosen.Name, driver.PressPoint(chosen, out _)!.Value);
    }

    private Vector2 AnyPoint() => driver.Services.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void Note(string move)
    {
        recent.Enqueue($"{Played,7:F1} s  {move}");
        if (recent.Count > Remembered)
            recent.Dequeue();
    }
}
