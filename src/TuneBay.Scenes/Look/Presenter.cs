namespace TuneBay.Scenes.Look;

/// <summary>
/// Copies the game's state into widgets late in every frame, for state that changes without telling anyone. Must not allocate.
/// </summary>
public sealed class Presenter : Component
{
    public required Action Present { get; init; }

    protected override void OnLateUpdate() => Present();
}
