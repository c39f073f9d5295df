namespace TuneBay.Scenes.Driving;

/// <summary>
/// Keeps a rim's slot where the tyre's slot is. Tyres and rims hang in folders of their own, so that either can be swapped,
/// and the wheel physics moves only the tyre's.
/// </summary>
public sealed class WheelTwin : Component
{
    public required SceneObject Source { get; init; }

    protected override void OnLateUpdate() =>
        (Transform.LocalPosition, Transform.LocalRotation) = (Source.Transform.LocalPosition, Source.Transform.LocalRotation);
}
