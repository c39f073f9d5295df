using TuneBay.Engine.Input;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Engine.World;

namespace TuneBay.Testing;

/// <summary>What a user does with the mouse. All of it goes through the real input queue and the real hit test.</summary>
public static class UserActions
{
    extension(GameDriver driver)
    {
        public void Tap(string control) => driver.Hold(control, seconds: 0);

        public void Tap(Vector2 point)
        {
            driver.Press(point);
            driver.Release(point);
        }

        public void Hold(string control, float seconds)
        {
            Vector2 point = driver.Reach(control);
            driver.Press(point);
            driver.Wait(seconds);
            driver.Release(point);
        }

        /// <summary>Drags from the middle of a control.</summary>
        public void Drag(string control, Vector2 distance) => driver.Drag(driver.Reach(control), distance);

        /// <summary>Drags at an even speed and lets go while still moving.</summary>
        public void Drag(Vector2 from, Vector2 distance, int frames = 10)
        {
            driver.Press(from);
            for (int frame = 1; frame <= frames; frame++)
                driver.MoveTo(from + distance * frame / frames);

            driver.Release(from + distance);
        }

        public void Wheel(Vector2 point, float notches)
        {
            driver.Host.Input.Wheel(point, notches);
            driver.Wait(1);
        }

        /// <summary>Turns the wheel over the list that holds a control, until the control is in view.</summary>
        public void ScrollTo(string control)
        {
            SceneObject widget = driver.Find(control);
            Scrollable list = widget.FindAbove<Scrollable>() ?? throw new InvalidOperationException($"'{control}' is not in a list.");
            Rect window = list.Owner.Get<Box>()!.ScreenRect;
            for (int turns = 0; turns < 50 && !window.Contains(widget.Get<Box>()!.ScreenRect.Centre); turns++)
            {
                Vector2 away = widget.Get<Box>()!.ScreenRect.Centre - window.Centre;
                driver.Host.Input.Wheel(window.Centre, -Math.Sign(list.IsVertical ? away.Y : away.X));
                driver.Wait(0.25f);
            }
        }

        public void Press(Vector2 point)
        {
            driver.Host.Input.Press(PointerInput.Mouse, point);
            driver.Step();
        }

        public void MoveTo(Vector2 point)
        {
            driver.Host.Input.Move(PointerInput.Mouse, point);
            driver.Step();
        }

        public void Release(Vector2 point)
        {
            driver.Host.Input.Release(PointerInput.Mouse, point);
            driver.Step();
        }

        /// <summary>
        /// The middle of a control. Fails if a user could not press it there: it is hidden, off the screen, clipped or covered.
        /// </summary>
        public Vector2 Reach(string control) =>
            driver.PressPoint(driver.Find(control), out string why) ?? throw new InvalidOperationException($"A press on '{control}' {why}.");

        /// <summary>The middle of a control, if a user could press it there; if not, why not.</summary>
        public Vector2? PressPoint(SceneObject widget, out string why)
        {
            why = "";
            if (widget.Get<Box>()?.ScreenRect.Centre is not { } point)
                why = "finds no widget";
            else if (!new Rect(Vector2.Zero, driver.Services.Screen.Size).Contains(point))
                why = $"is off the screen, at {point}";
            else if (Canvas.TopmostAt(driver.Scene, point) is var hit && hit?.IsWithin(widget) != true)
                why = $"lands on {hit?.Name ?? "nothing"}";
            else
                return point;

            return null;
        }
    }
}
