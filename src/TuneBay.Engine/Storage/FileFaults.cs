namespace TuneBay.Engine.Storage;

public static class FileFaults
{
    /// <summary>Whether the file system refused (missing, locked, full, read-only), as opposed to a mistake in the program.</summary>
    public static bool IsFileFault(this Exception fault) => fault is IOException or UnauthorizedAccessException;
}
