using System.Runtime.InteropServices;
using Microsoft.Win32;
using TuneBay.Engine.Storage;

namespace TuneBay.Desktop.Platform;

/// <summary>The identity that the operating system was given when it was installed.</summary>
internal static partial class MachineIdentity
{
    private static readonly string[] UnixFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    /// <returns>Null where there is none, as in many containers.</returns>
    public static Guid? Find()
    {
        if (OperatingSystem.IsWindows())
            return Parse(Registry.GetValue(@"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography", "MachineGuid", null) as string);

        if (OperatingSystem.IsMacOS())
            return GetHostUuid(out Guid identity, new Timeout(Seconds: 1, Nanoseconds: 0)) == 0 ? identity : null;

        return UnixFiles.Select(Read).FirstOrDefault(identity => identity is not null);
    }

    /// <returns>Null if the file is missing, unreadable or holds something else.</returns>
    public static Guid? Read(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return null;
        }
    }

    private static Guid? Parse(string? text) => Guid.TryParse(text, out Guid identity) ? identity : null;

    [LibraryImport("libc", EntryPoint = "gethostuuid")]
    private static partial int GetHostUuid(out Guid identity, in Timeout timeout);

    private readonly record struct Timeout(long Seconds, long Nanoseconds);
}
