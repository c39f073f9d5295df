namespace TuneBay.Engine.Tests.Import;

internal static class Damage
{
    /// <summary>Feeds a loader every shortening of a file, and the file with each byte changed. It may only ever refuse them.</summary>
    public static void Survive(byte[] file, Action<byte[]> load)
    {
        for (int i = 0; i < file.Length; i++)
        {
            Try(file[..i]);
            foreach (byte replacement in new byte[] { (byte)'9', 0xFF })
                Try([.. file[..i], replacement, .. file[(i + 1)..]]);
        }

        void Try(byte[] damaged)
        {
            if (Record.Exception(() => load(damaged)) is { } fault and not InvalidDataException)
                Assert.Fail($"{Convert.ToBase64String(damaged)} caused {fault}");
        }
    }
}
