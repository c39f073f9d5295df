using TuneBay.Engine.Platform;
using TuneBay.Engine.Storage;

namespace TuneBay.Desktop.Platform;

/// <summary>A gallery whose albums are folders.</summary>
public sealed class FolderGallery(string picturesFolder) : IGallery
{
    public void Save(string album, string fileName, ReadOnlySpan<byte> picture)
    {
        string albumFolder = Path.Combine(picturesFolder, album);
        AtomicFile.Write(Path.Combine(albumFolder, fileName), picture);

        // Here and not at the start, because only the album is ours to tidy, not all of the user's pictures.
        AtomicFile.ClearLeftovers(albumFolder);
    }
}
