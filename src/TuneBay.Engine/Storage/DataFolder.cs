using TuneBay.Engine.Platform;

namespace TuneBay.Engine.Storage;

/// <summary>
/// The folder that keeps the user's data between runs. Its methods take a path relative to the folder or a full path inside it,
/// and throw <see cref="IOException"/> for any other. Safe on any thread.
/// </summary>
public sealed class DataFolder
{
    private const string SetAsideSuffix = ".unreadable";

    private readonly ILog log;

    /// <summary>
    /// Makes the folder, clears away half-written files, and tries whether a file can be begun in it. If not, that is said once
    /// here, and the game still runs: it reads what the folder holds, and each write fails.
    /// </summary>
    public DataFolder(string root, ILog log)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        this.log = log;
        try
        {
            Directory.CreateDirectory(Root);
            AtomicFile.ClearLeftovers(Root);
            new AtomicFile(Path.Combine(Root, "write-check")).Dispose();
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            log.Error($"[Storage] Nothing can be kept in the data folder {Root}, so downloads and choices will be lost at the end: {fault.Message}");
        }
    }

    public string Root { get; }

    /// <summary>The full path of something in the folder. Names that a server chose cannot lead out of it.</summary>
    public string PathOf(params ReadOnlySpan<string> names)
    {
        string path = Path.Combine(names);
        string fullPath = path.Contains('\0') ? "" : Path.GetFullPath(path, Root);
        return fullPath.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? fullPath
            : throw new IOException($"'{path}' is not inside the data folder.");
    }

    /// <summary>Replaces a file whole or not at all, making its folder if need be.</summary>
    public void Write(string path, ReadOnlySpan<byte> content) => AtomicFile.Write(PathOf(path), content);

    /// <summary>As <see cref="Write"/>, for content that arrives piece by piece.</summary>
    public AtomicFile BeginWrite(string path) => new(PathOf(path));

    /// <summary>Moves a file that cannot be read out of the way, to a name of its own, so that a person can still rescue it.</summary>
    /// <returns>False if the file is still there, in which case it should not be overwritten. Both outcomes are logged.</returns>
    public bool TrySetAside(string path)
    {
        string file = PathOf(path);
        string aside = file + SetAsideSuffix;
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{file}{SetAsideSuffix}-{number}";

        try
        {
            File.Move(file, aside);
            log.Warning($"[Storage] {file} was set aside as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            log.Error($"[Storage] {file} could not be set aside: {fault.Message}");
            return !Path.Exists(file);
        }
    }
}
