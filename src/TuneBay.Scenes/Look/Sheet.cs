/*
 * Builds a panel with a heading and rows, and slides it in and out. Open and Close both go through
 * SlideTo, which records the new state, replaces any running slide and then raises the signal.
 * Slide moves the CanvasGroup's alpha, and the position follows from that.
 */
using TuneBay.Engine.Animation;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Look;

/// <summary>A panel that slides up from behind the dock. Its object is active only while it can be seen.</summary>
public sealed class Sheet : Component
{
    private const float SlideSeconds = 0.22f;
    private const float SlideDistance = 64;

    private Routine? slide;

    /// <summary>
    /// Flips before the slide begins, so it is already false while a closing sheet can still be
    /// seen.
    /// </summary>
    public bool IsOpen { get; private set; }

    public Signal<Sheet> Opened { get; } = new();

    /// <summary>Raised as the sheet starts to slide away.</summary>
    public Signal<Sheet> Closed { get; } = new();

    /// <param name="actions">Buttons for the heading, which stand before the one that closes the sheet.</param>
    public static Sheet Create(string name, string title, Child[] actions, params Child[] rows)
    {
        Button close = Controls.IconButton($"Close{name}", Icons.Close);
        SceneObject panel = Panel(
            name,
            new Box
            {
                Width = Length.Fill,
                Align = Alignment.Bottom,
                Margin = new Edges(Left: Theme.Near, Right: Theme.Near, Bottom: Theme.DockHeight + 2 * Theme.Near),
                Padding = Theme.Apart,
                Flow = Flow.Column,
                Gap = Theme.Near,
            },
            [Row("Heading", [Text(title, Theme.Title, Theme.Ink, Length.Fill), .. actions, close]), .. rows]);
        panel.IsActive = false;
        Sheet sheet = panel.With(new CanvasGroup { Alpha = 0 }).Add(new Sheet());
        close.Clicked.Bind(sheet.Close);
        return sheet;
    }

    public void Open() => SlideTo(open: true);

    public void Close() => SlideTo(open: false);

    private void SlideTo(bool open)
    {
        // A repeated call neither restarts the slide nor raises a signal again.
        if (IsOpen == open)
            return;

        IsOpen = open;
        Owner.IsActive = true;
        // Two slides at once would both write the alpha and the position.
        slide?.Stop();
        slide = StartRoutine(Slide());
        (open ? Opened : Closed).Raise(this);
    }

    private IEnumerable<Wait> Slide()
    {
        CanvasGroup group = Owner.Get<CanvasGroup>()!;
        group.TakesPointer = IsOpen;
        // Starting from the present alpha lets a sheet turn back halfway without a jump.
        float start = group.Alpha;
        foreach (Wait wait in Tweens.Over(Time, SlideSeconds, Pose))
            yield return wait;

        // Only a finished closing slide switches the object off.
        Owner.IsActive = IsOpen;

        void Pose(float progress)
        {
            group.Alpha = float.Lerp(start, IsOpen ? 1 : 0, Ease.Out(progress));
            // At alpha 0.25 the offset is 0.75 * 64 = 48; at 1 it is zero.
            Transform.LocalPosition = new Vector3(0, (1 - group.Alpha) * SlideDistance, 0);
        }
    }
}
