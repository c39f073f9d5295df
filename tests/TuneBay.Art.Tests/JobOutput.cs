namespace TuneBay.Art.Tests;

internal static class JobOutput
{
    /// <summary>Runs a job in a folder of its own, and gives the contents of each file by its name.</summary>
    public static Dictionary<string, byte[]> Of(Action<AssetFolder> job)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            job(new AssetFolder(folder.FullName));
            var files = folder.GetFiles("*", SearchOption.AllDirectories);
            return files.ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
