using System.Diagnostics;

namespace TuneBay.Testing;

/// <summary>
/// A small file system in memory laid over a folder, so that a test can make the folder full or read-only for real. Only a user
/// who may mount file systems can have one; for others <see cref="TryMount"/> gives null, and the test is skipped.
/// </summary>
public sealed class MountedFolder : IDisposable
{
    private MountedFolder(string path) => Path = path;

    public string Path { get; }

    /// <summary>Lays an empty file system of the given size over the folder, hiding what it holds until <see cref="Dispose"/>.</summary>
    /// <param name="kilobytes">At least 4, the size of a page.</param>
    public static MountedFolder? TryMount(string path, int kilobytes)
    {
        Directory.CreateDirectory(path);
        return OperatingSystem.IsLinux() && Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", path) ? new MountedFolder(path) : null;
    }

    /// <summary>From now on nothing in it can be written, removed or made, not even by the superuser.</summary>
    public void MakeReadOnly()
    {
        if (!Run("mount", "-o", "remount,ro", Path))
            throw new InvalidOperationException($"{Path} could not be made read-only.");
    }

    /// <summary>Takes all the free space with a file of its own, which it returns.</summary>
    public string Fill()
    {
        string filler = System.IO.Path.Combine(Path, "filler");
        using var file = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[4096];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }

        return filler;
    }

    public void Dispose() => Run("umount", Path);

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using Process process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
