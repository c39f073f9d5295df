using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised whenever the state changes, by tap or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>
    /// Toggles that share a group exclude each other, and a tap cannot switch off the one that is on. The group includes this one.
    /// </summary>
    public List<Toggle> Group { get; set; } = [];

    public bool IsOn
    {
        get => IsChosen;
        set
        {
            if (IsChosen == value)
                return;

            foreach (Toggle other in Group.Where(other => value && other != this))
                other.IsOn = false;

            IsChosen = value;
            Changed.Raise(value);
        }
    }

    protected internal override void OnSubmit()
    {
        if (IsInteractable)
            IsOn = !IsOn || Group.Count > 0;
    }
}
