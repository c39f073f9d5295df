using TuneBay.Engine.World;

namespace TuneBay.Engine.Assets;

/// <summary>
/// Data that objects share: a mesh, a texture, a material, a sound. An asset lives until nothing refers to it or until
/// <see cref="Scene.Destroy(Asset)"/> ends it, and may be made on any thread.
/// </summary>
public abstract class Asset : IDestroyable
{
    public string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    public override string ToString() => Name;

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        OnDestroyed();
    }

    /// <summary>The moment to let go of large buffers, since stale references may keep the asset itself alive.</summary>
    protected virtual void OnDestroyed()
    {
    }
}
