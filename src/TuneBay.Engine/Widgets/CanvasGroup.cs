using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>Fades a widget together with everything under it, and can let the pointer through all of it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesPointer { get; set; } = true;

    /// <summary>Groups above this one neither fade it nor let the pointer through it, so one control can stay while the rest steps aside.</summary>
    public bool IgnoreParentGroups { get; set; }
}
