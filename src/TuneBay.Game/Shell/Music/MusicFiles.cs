namespace TuneBay.Game.Shell.Music;

/// <summary>The few file rules of the music folder. Everything here runs on a worker or is cheap enough for a frame.</summary>
internal static class MusicFiles
{
    /// <summary>A track file of this many bytes or fewer is no track, and is deleted wherever it is met.</summary>
    public const long MIN_FILE_SIZE = 1024;

    public const string MP3_EXTENSION = ".mp3";

    public const double BytesPerMB = 1_048_576;

    public static bool IsValid(string path) => SizeOf(path) > MIN_FILE_SIZE;

    /// <returns>-1 for a file that is missing or cannot be read.</returns>
    public static long SizeOf(string path)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists ? file.Length : -1;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return -1;
        }
    }

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Whatever is left is found too small, or fails to play, and goes next time.
        }
    }

    /// <summary>The folder's tracks, in the file system's order; none when it cannot be read.</summary>
    public static FileInfo[] Tracks(string folder)
    {
        try
        {
            return Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles("*" + MP3_EXTENSION) : [];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>The tracks' total size in MB; a file whose size cannot be read counts as nothing.</summary>
    public static float SizeInMB(string folder) => (float)(Tracks(folder).Sum(file => Math.Max(SizeOf(file.FullName), 0)) / BytesPerMB);
}
