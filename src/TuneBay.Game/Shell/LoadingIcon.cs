namespace TuneBay.Game.Shell;

/// <summary>Spins its object.</summary>
public sealed class LoadingIcon : Component
{
    /// <summary>Degrees per second, clockwise.</summary>
    public float rotationSpeed = 100;

    protected override void OnUpdate() => Transform.Rotate(Vector3.UnitZ, -rotationSpeed * Time.Delta);
}
