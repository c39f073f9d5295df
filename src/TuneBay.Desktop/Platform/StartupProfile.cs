using System.Runtime;

namespace TuneBay.Desktop.Platform;

/// <summary>
/// The methods that a start compiled, in their order, kept in the data folder: the next start compiles them ahead on spare cores,
/// instead of each on the thread that first calls it. The runtime writes the file when the program ends normally, and passes over
/// one that it cannot use, whether cut short, damaged or left by another version.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    /// <param name="dataFolder">Need not exist yet: the file is written at the end.</param>
    public static void Begin(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }
}
