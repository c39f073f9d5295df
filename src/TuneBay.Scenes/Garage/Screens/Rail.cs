using TuneBay.Engine.Animation;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>The tools at the side. A handle slides them off the screen for a clear view of the car, and back.</summary>
internal static class Rail
{
    public const float Top = 88;

    private const float SlideSeconds = 0.22f;

    public static SceneObject Create(params Child[] tools)
    {
        SceneObject panel = Panel("Tools", new Box { Padding = Theme.Tight, Flow = Flow.Column, Gap = Theme.Tight }, tools);
        Button show = Controls.IconButton("ShowRail", Icons.Previous);
        Button hide = Controls.IconButton("HideRail", Icons.Next);

        // The handle that hides lies over the one that shows, and is gone while the tools are.
        SceneObject cover = Panel("Cover", new Box(), hide);
        SceneObject rail = Widget(
            "Rail",
            new Box { Align = Alignment.TopRight, Margin = new Edges(Top: Top, Right: Theme.Near), Flow = Flow.Row, Gap = Theme.Near },
            Panel("Handle", new Box { Align = Alignment.Top }, show, cover),
            panel);
        Animator animator = rail.Add(new Animator
        {
            States =
            {
                new AnimatorState(PlayAnimationButton.State, SlideSeconds, (_, progress) => Slide(Ease.Out(progress))),
                new AnimatorState(PlayOutDesignButton.State, SlideSeconds, (_, progress) => Slide(1 - Ease.Out(progress))),
            },
        });
        hide.Owner.Add(new PlayAnimationButton { animator = animator, setactiv = cover });
        show.Owner.Add(new PlayOutDesignButton { animator = animator, setactiv = cover });
        return rail;

        void Slide(float away) => rail.Transform.LocalPosition = Vector3.UnitX * away * (panel.Get<Box>()!.Size.X + Theme.Near);
    }
}
