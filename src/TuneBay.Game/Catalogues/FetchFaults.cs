using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>A stored file read on a worker: whether it was there, and what it gave.</summary>
internal readonly record struct StoredRead<T>(bool IsStored, T? Loaded)
    where T : class;

/// <summary>What a build could not have, for a Retry: the first fault of the network, the server or the disk, but not a plain 404.</summary>
internal sealed class FetchFaults
{
    public StoreFault? First { get; private set; }

    /// <summary>
    /// Reads a stored file, if there is one, on workers from start to end, so that it can be started before its turn and costs its
    /// caller no frame. The load must not need the main thread.
    /// </summary>
    public static async Task<StoredRead<T>> Read<T>(string storedPath, Func<string, Task<T?>> load)
        where T : class
    {
        bool isStored = await Task.Run(() => File.Exists(storedPath)).ConfigureAwait(false);
        return new StoredRead<T>(isStored, isStored ? await load(storedPath).ConfigureAwait(false) : null);
    }

    public void Note(StoreFault? fault)
    {
        if (fault is { IsPassing: true })
            First ??= fault;
    }

    /// <summary>
    /// What a read gave. A stored file that does not load has been removed by the store, so that the next build fetches it again,
    /// and counts as a fault.
    /// </summary>
    public async Task<T?> Loaded<T>(string storedPath, Task<StoredRead<T>> reading)
        where T : class
    {
        (bool isStored, T? loaded) = await reading;
        if (isStored && loaded is null)
            Note(new StoreFault($"{storedPath} could not be loaded.", FaultKind.BadReply));

        return loaded;
    }
}
