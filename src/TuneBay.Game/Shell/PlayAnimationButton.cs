using TuneBay.Engine.Animation;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell;

/// <summary>On a press, hides an object and plays an animation. <see cref="PlayOutDesignButton"/> is the way back.</summary>
public sealed class PlayAnimationButton : PointerHandler
{
    public const string State = "CustomAnim";

    public required Animator animator;
    public required SceneObject setactiv;

    protected override void OnPress(Vector2 point)
    {
        setactiv.IsActive = false;
        animator.Play(State);
        if (animator.Current?.Name != State)
            Log.Warning($"Animation {State} could not be played.");
    }
}
