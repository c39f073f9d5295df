namespace TuneBay.Art.Music;

/// <summary>
/// Ships the encoded tracks, which are kept in the repository so that the build needs no encoder: in the content folder
/// that the demo shop serves as the music folder, and their timing table where the game reads it.
/// </summary>
internal static class MusicJob
{
    /// <summary>The content service's folder of tracks.</summary>
    public const string ServerFolder = "Music";

    public static AssetJob Job { get; } = new("music", folder =>
    {
        foreach (Piece piece in MusicMasters.Pieces)
            folder.Write($"content/{ServerFolder}/{piece.File}", Track(piece.File));

        folder.Write("music/timing.json", Track("timing.json"));
    });

    private static byte[] Track(string name)
    {
        using Stream stream = typeof(MusicJob).Assembly.GetManifestResourceStream($"music/{name}")
            ?? throw new FileNotFoundException($"Music/Tracks/{name} is missing; tools/encode-music makes it.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
