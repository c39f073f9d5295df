namespace TuneBay.Engine.Storage;

/// <summary>
/// The one way in which a file is written: under a temporary name, flushed to the disk, then renamed. Whenever the program
/// dies, the file is whole, old or new. Disposing without <see cref="Commit"/> leaves the old file as it was.
/// </summary>
public sealed class AtomicFile : IDisposable
{
    private const string TemporarySuffix = ".tunebay-partial";

    private readonly string path;
    private readonly FileStream stream;

    /// <summary>Begins a file, making its folder if need be.</summary>
    public AtomicFile(string path)
    {
        this.path = Path.GetFullPath(path);
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(this.path)!).FullName;
        string temporaryPath = Path.Combine(folder, $"{Guid.NewGuid():N}{TemporarySuffix}");

        // Unbuffered, so that closing the stream on a full disk cannot fail a second time.
        stream = new FileStream(temporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    /// <summary>Takes the new content. Leave it open.</summary>
    public Stream Stream => stream;

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        using var file = new AtomicFile(path);
        file.Stream.Write(content);
        file.Commit();
    }

    /// <summary>Deletes what killed runs left half written in a folder and below it, sparing what a running program is writing.</summary>
    public static void ClearLeftovers(string folder)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (string leftover in Directory.GetFiles(folder, $"*{TemporarySuffix}", everywhere))
            DeleteUnlessInUse(leftover);
    }

    public void Commit()
    {
        stream.Flush(flushToDisk: true);
        stream.Dispose();
        File.Move(stream.Name, path, overwrite: true);
    }

    public void Dispose()
    {
        stream.Dispose();
        if (File.Exists(stream.Name))
            DeleteUnlessInUse(stream.Name);
    }

    private static void DeleteUnlessInUse(string temporaryPath)
    {
        try
        {
            File.OpenHandle(temporaryPath, FileMode.Open, FileAccess.Read, FileShare.None, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // It does no harm where it is, and the next start tries again.
        }
    }
}
