using TuneBay.Engine.Input;

namespace TuneBay.Benchmarks;

/// <summary>What a user keeps doing while frames are measured, given the number of each frame.</summary>
internal static class Motions
{
    /// <summary>A point of the garage's 3D view that no panel covers.</summary>
    private static readonly Vector2 OpenView = new(200, 400);

    /// <summary>Drags the garage's camera round the car and back, a second each way, letting go between turns.</summary>
    public static Action<int> Orbit(GameDriver driver) => frame =>
    {
        const int FramesPerTurn = 60;
        const float Reach = 300;
        PointerInput pointer = driver.Host.Input;
        int step = frame % (2 * FramesPerTurn);
        float along = step < FramesPerTurn ? step : 2 * FramesPerTurn - step;
        Vector2 point = OpenView + new Vector2(Reach * along / FramesPerTurn - Reach / 2, 0);
        if (step % FramesPerTurn == 0)
        {
            pointer.Release(PointerInput.Mouse, point);
            pointer.Press(PointerInput.Mouse, point);
        }
        else
        {
            pointer.Move(PointerInput.Mouse, point);
        }
    };

    /// <summary>Lets go of the mouse after <see cref="Orbit"/>.</summary>
    public static void LetGo(GameDriver driver)
    {
        driver.Host.Input.Release(PointerInput.Mouse, OpenView);
        driver.Step();
    }

    /// <summary>Speeds up for two seconds, turning now and then, brakes for two, and rolls for one.</summary>
    public static Action<int> Drive(GameDriver driver) => frame =>
    {
        KeyboardInput keys = driver.Host.Keys;
        switch (frame % 300)
        {
            case 0:
                keys.Press(Key.Up);
                break;
            case 60:
                keys.Press(Key.Left);
                break;
            case 90:
                keys.Release(Key.Left);
                break;
            case 120:
                keys.Release(Key.Up);
                keys.Press(Key.Down);
                break;
            case 240:
                keys.Release(Key.Down);
                break;
        }
    };
}
