using System.Text;

namespace TuneBay.Game.Content.Store;

/// <summary>
/// The format of every downloaded file on the disk: 512 bytes of filler text padded with zeros, then the file's bytes, each XORed
/// with the key byte at its position modulo the key's length. The key is the pass phrase followed by the device identifier, so a
/// stored file reads back only on the machine that wrote it. Nothing in the header is ever read. Safe on any thread.
/// </summary>
public sealed class Scrambler
{
    public const int FAKE_HEADER_SIZE = 512;

    /// <summary>Follows the server's file name, extension and all.</summary>
    public const string StoredSuffix = ".encrypted";

    private static readonly string[] FillerLabels =
        ["INFO: System Init", "DEBUG: Asset Loading", "WARN: Memory Low", "ERROR: 404 Not Found", "TRACE: StackTrace"];

    private readonly byte[] _deviceKey;

    /// <param name="passPhrase">A setting, which may be empty; changing it makes everything stored unreadable.</param>
    public Scrambler(string passPhrase, string deviceIdentifier) => _deviceKey = InitializeDeviceKey(passPhrase, deviceIdentifier);

    /// <summary>Scrambles and unscrambles alike, into a new array.</summary>
    public byte[] PerformXOR(ReadOnlySpan<byte> data)
    {
        byte[] result = new byte[data.Length];
        for (int i = 0; i < data.Length; i++)
            result[i] = (byte)(data[i] ^ _deviceKey[i % _deviceKey.Length]);

        return result;
    }

    /// <summary>Lines such as "WARN: Memory Low 417", each ending in a line feed. Ten of them take 210 to 250 bytes.</summary>
    public static string GenerateFakeLogText(int length)
    {
        var text = new StringBuilder();
        for (int i = 0; i < length; i++)
            text.Append(FillerLabels[Random.Shared.Next(FillerLabels.Length)]).Append(' ').Append(Random.Shared.Next(100, 999)).Append('\n');

        return text.ToString();
    }

    /// <summary>The block that a stored file begins with: ten lines of filler, cut at 512 bytes and padded with zeros.</summary>
    public static byte[] FakeHeader()
    {
        byte[] header = new byte[FAKE_HEADER_SIZE];
        byte[] filler = Encoding.UTF8.GetBytes(GenerateFakeLogText(10));
        filler.AsSpan(0, Math.Min(filler.Length, FAKE_HEADER_SIZE)).CopyTo(header);
        return header;
    }

    /// <summary>
    /// Reads a stored file's payload past its header and unscrambles it where it lies, so that the array returned is the only
    /// copy made: a stored picture or model is read while a scene loads, and each copy would be garbage in the large-object heap.
    /// </summary>
    /// <returns>Null for a file of 512 bytes or less, which holds nothing.</returns>
    public byte[]? ReadPayload(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0, FileOptions.SequentialScan);
        long length = file.Length - FAKE_HEADER_SIZE;
        if (length <= 0)
            return null;

        byte[] payload = GC.AllocateUninitializedArray<byte>(checked((int)length));
        file.Position = FAKE_HEADER_SIZE;
        file.ReadExactly(payload);
        for (int i = 0; i < payload.Length; i++)
            payload[i] ^= _deviceKey[i % _deviceKey.Length];

        return payload;
    }

    /// <exception cref="ArgumentException">Both are empty, which would leave the files as they came.</exception>
    private static byte[] InitializeDeviceKey(string passPhrase, string deviceIdentifier)
    {
        byte[] key = Encoding.UTF8.GetBytes(passPhrase + deviceIdentifier);
        if (key.Length == 0)
            throw new ArgumentException("The key of the stored content would be empty.", nameof(deviceIdentifier));

        return key;
    }
}
