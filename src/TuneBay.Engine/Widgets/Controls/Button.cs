using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

public sealed class Button : Control
{
    /// <summary>Carries the button, so that a binding copied from a template knows which copy was tapped.</summary>
    public Signal<Button> Clicked { get; } = new();

    protected internal override void OnSubmit()
    {
        if (IsInteractable)
            Clicked.Raise(this);
    }
}
