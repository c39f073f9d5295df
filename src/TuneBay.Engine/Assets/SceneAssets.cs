using System.Collections.Concurrent;

namespace TuneBay.Engine.Assets;

/// <summary>
/// A scene's way to the shipped files. What it has loaded stays loaded for as long as the scene lives. Safe on any thread.
/// </summary>
public sealed class SceneAssets(AssetLibrary library)
{
    private readonly ConcurrentDictionary<string, object> held = new();

    /// <inheritdoc cref="AssetLibrary.Load"/>
    public T Load<T>(string path, Func<byte[], T> decode)
        where T : class => (T)held.GetOrAdd(path, _ => library.Load(path, decode));
}
