/*
 * Writes each file at a path relative to the root, making missing folders first and overwriting an
 * existing file.
 */
namespace TuneBay.Art;

/// <summary>Where the finished files go.</summary>
internal sealed class AssetFolder(string root)
{
    public void Write(string relativePath, byte[] contents)
    {
        string path = Path.GetFullPath(Path.Combine(root, relativePath));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, contents);
    }
}
