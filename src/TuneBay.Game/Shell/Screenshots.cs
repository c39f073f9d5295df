using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Storage;

namespace TuneBay.Game.Shell;

/// <summary>Where photos go: a PNG file in the data folder's "Screenshots", and the same bytes in the gallery's album.</summary>
public static class Screenshots
{
    public const string FolderName = "Screenshots";
    public const string Album = "Korvex";

    /// <summary>
    /// Photos are encoded and stored one at a time, in the order taken, so that two never take one name, the later photo of a
    /// second gets the later number, and each is told of in that order.
    /// </summary>
    private static readonly Lock Queueing = new();

    private static Task queue = Task.CompletedTask;

    /// <summary>"Screenshot_" and the local time to the second, then "_2", "_3" and so on for later photos of the same second.</summary>
    public static string FileName(DateTimeOffset takenAt, int number) =>
        $"Screenshot_{takenAt:yyyyMMdd_HHmmss}{(number > 1 ? $"_{number}" : "")}.png";

    /// <summary>Encodes and stores a picture on a worker. It logs every failure itself.</summary>
    /// <returns>The full path of the file in the data folder, or null unless it reached both places.</returns>
    public static Task<string?> Store(Services services, Texture picture, DateTimeOffset takenAt)
    {
        lock (Queueing)
        {
            Task<string?> storing = queue.ContinueWith(_ => StoreNow(services, picture, takenAt), CancellationToken.None,
                TaskContinuationOptions.None, TaskScheduler.Default);
            queue = storing;
            return storing;
        }
    }

    private static string? StoreNow(Services services, Texture picture, DateTimeOffset takenAt)
    {
        byte[] png;
        try
        {
            png = Images.EncodePng(picture);
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException)
        {
            services.Log.Error($"[Screenshot] The picture could not be encoded: {fault.Message}");
            return null;
        }

        string? path = Write(services, png, takenAt);
        bool isInGallery = path is not null && SaveToGallery(services, png, Path.GetFileName(path));
        return isInGallery ? path : null;
    }

    private static string? Write(Services services, byte[] png, DateTimeOffset takenAt)
    {
        try
        {
            string path = FreePath(services.Data, takenAt);
            services.Data.Write(path, png);
            return path;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            services.Log.Error($"[Screenshot] The photo could not be written to the folder {FolderName}: {fault.Message}");
            return null;
        }
    }

    private static bool SaveToGallery(Services services, byte[] png, string fileName)
    {
        try
        {
            services.Gallery.Save(Album, fileName, png);
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            services.Log.Error($"[Screenshot] The photo could not be put in the gallery: {fault.Message}");
            return false;
        }
    }

    private static string FreePath(DataFolder data, DateTimeOffset takenAt)
    {
        for (int number = 1; ; number++)
        {
            string path = data.PathOf(FolderName, FileName(takenAt, number));
            if (!Path.Exists(path))
                return path;
        }
    }
}
