namespace TuneBay.Engine.Widgets;

/// <summary>A widget that the user operates. <see cref="Tint"/> shows its state.</summary>
public abstract class Control : PointerHandler
{
    /// <summary>False greys the control out. It still shields what lies behind it.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Shown as the current choice.</summary>
    public bool IsChosen { get; set; }

    public bool IsPressed { get; private set; }

    protected internal override void OnPress(Vector2 point) => IsPressed = IsInteractable;

    protected internal override void OnRelease() => IsPressed = false;

    protected internal override void OnTap() => OnSubmit();
}
