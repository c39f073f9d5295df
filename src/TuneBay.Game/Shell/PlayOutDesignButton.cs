using TuneBay.Engine.Animation;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell;

/// <summary>On a press, shows an object and plays the animation that undoes that of a <see cref="PlayAnimationButton"/>.</summary>
public sealed class PlayOutDesignButton : PointerHandler
{
    public const string State = "CustomAnimOut";

    public required Animator animator;
    public required SceneObject setactiv;

    protected override void OnPress(Vector2 point)
    {
        setactiv.IsActive = true;
        animator.Play(State);
    }
}
