namespace TuneBay.Game.Shell;

/// <summary>Spins its object, by default the same way as a <see cref="LoadingIcon"/> and twice as fast.</summary>
public sealed class LoadingIconRotator : Component
{
    /// <summary>Degrees per second, anticlockwise.</summary>
    public float rotationSpeed = -200;

    protected override void OnUpdate() => Transform.Rotate(Vector3.UnitZ, rotationSpeed * Time.Delta);
}
