using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>Fades a widget together with everything under it, and can let the pointer through all of it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesPointer { get; set; } = true;
}
