namespace TuneBay.Engine.Platform;

/// <summary>The user's own pictures. Safe on any thread.</summary>
public interface IGallery
{
    /// <summary>Stores a picture in an album, replacing one of the same name. Throws what writing a file throws.</summary>
    void Save(string album, string fileName, ReadOnlySpan<byte> picture);
}
