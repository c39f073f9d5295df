using System.Security.Cryptography;
using System.Text;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Storage;

namespace TuneBay.Desktop.Platform;

/// <summary>
/// Downloaded content is scrambled with the device identifier and is lost if that changes. So it never comes from a host name or
/// a network card, but from the machine's identity, which also survives the data folder. A machine without one gets a random
/// identity, kept in the data folder, where it lasts exactly as long as the content that needs it.
/// </summary>
public static class DeviceIdentifier
{
    public const string FileName = "device-identity";

    /// <returns>32 hexadecimal digits.</returns>
    public static string Find(Guid? machineIdentity, DataFolder data, ILog log)
    {
        // A kept identity comes first: content was stored with it, even if the machine has gained one since.
        Guid identity = MachineIdentity.Read(data.PathOf(FileName)) ?? machineIdentity ?? Invent(data, log);

        // Hashed, because the machine's identity is confidential and a key can be worked out from a scrambled file.
        byte[] hash = HMACSHA256.HashData(identity.ToByteArray(), "TuneBay"u8);
        return Convert.ToHexStringLower(hash, 0, hash.Length / 2);
    }

    private static Guid Invent(DataFolder data, ILog log)
    {
        var identity = Guid.NewGuid();
        try
        {
            if (!File.Exists(data.PathOf(FileName)) || data.TrySetAside(FileName))
                data.Write(FileName, Encoding.ASCII.GetBytes($"{identity:N}\n"));
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            log.Error($"[Storage] The device identity could not be kept: {fault.Message}");
        }

        return identity;
    }
}
