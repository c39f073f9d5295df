namespace TuneBay.Engine.Physics;

/// <summary>A component that takes part in collisions while it is enabled.</summary>
public interface ICollider
{
    bool IsEnabled { get; set; }
}
