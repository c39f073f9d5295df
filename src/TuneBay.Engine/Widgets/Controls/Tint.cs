using TuneBay.Engine.Animation;
using TuneBay.Engine.Maths;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>The colour of one graphic in each state of its control.</summary>
public readonly record struct StateColours(Colour Normal, Colour Hovered, Colour Pressed, Colour Chosen, Colour Disabled);

/// <summary>Eases the graphic on its object to the colour for the state of the nearest control at or above it.</summary>
public sealed class Tint : Component
{
    private const float FadeRate = 22;

    /// <summary>How far a chosen control leans towards its hovered look under the mouse.</summary>
    private const float ChosenHoverBlend = 0.2f;

    private Graphic? graphic;
    private Control? control;

    public StateColours Colours { get; set; }

    private Colour Target => control switch
    {
        { IsInteractable: false } => Colours.Disabled,
        { IsPressed: true } => Colours.Pressed,
        { IsChosen: true, IsHovered: true } => Colour.Lerp(Colours.Chosen, Colours.Hovered, ChosenHoverBlend),
        { IsChosen: true } => Colours.Chosen,
        { IsHovered: true } => Colours.Hovered,
        _ => Colours.Normal,
    };

    protected internal override void OnEnable()
    {
        graphic = Owner.Get<Graphic>();
        control = Owner.FindAbove<Control>();
        graphic?.Colour = Target;
    }

    protected internal override void OnLateUpdate() =>
        graphic?.Colour = Colour.Lerp(graphic.Colour, Target, Ease.Approach(FadeRate, Time.Delta));
}
