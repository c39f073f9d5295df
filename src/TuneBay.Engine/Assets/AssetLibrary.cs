using System.Collections.Concurrent;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Assets;

/// <summary>
/// The files shipped beside the program. A file is decoded once for as long as anything refers to the result,
/// so a scene that follows another finds their common assets ready. Safe on any thread.
/// </summary>
public sealed class AssetLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, WeakReference> loaded = new();

    /// <param name="path">Relative to the assets folder, with forward slashes.</param>
    /// <param name="decode">Throws <see cref="InvalidDataException"/> for bytes that it cannot use.</param>
    /// <exception cref="AssetException">The file is missing or does not decode.</exception>
    public T Load<T>(string path, Func<byte[], T> decode)
        where T : class
    {
        WeakReference entry = loaded.GetOrAdd(path, _ => new WeakReference(null));
        lock (entry)
        {
            T asset = entry.Target is T kept and not IDestroyable { IsDestroyed: true } ? kept : Read(path, decode);
            entry.Target = asset;
            return asset;
        }
    }

    private T Read<T>(string path, Func<byte[], T> decode)
    {
        string file = Path.GetFullPath(Path.Combine(folder, path));
        try
        {
            T decoded = decode(File.ReadAllBytes(file));
            if (decoded is Asset asset)
                asset.Name = Path.GetFileNameWithoutExtension(path);

            return decoded;
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new AssetException($"The asset {file} is missing.", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new AssetException($"The asset {file} cannot be read: {fault.Message}", fault);
        }
    }
}
