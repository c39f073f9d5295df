using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>What a build could not have, for a Retry: the first fault of the network, the server or the disk, but not a plain 404.</summary>
internal sealed class FetchFaults
{
    public StoreFault? First { get; private set; }

    public void Note(StoreFault? fault)
    {
        if (fault is { IsPassing: true })
            First ??= fault;
    }

    /// <summary>
    /// Loads a stored file, if there is one. One that does not load has been removed by the store, so that the next build fetches it
    /// again, and counts as a fault.
    /// </summary>
    public async Task<T?> Loaded<T>(string storedPath, Func<string, Task<T?>> load)
        where T : class
    {
        bool isStored = await Task.Run(() => File.Exists(storedPath));
        T? loaded = isStored ? await load(storedPath) : null;
        if (isStored && loaded is null)
            Note(new StoreFault($"{storedPath} could not be loaded.", FaultKind.BadReply));

        return loaded;
    }
}
