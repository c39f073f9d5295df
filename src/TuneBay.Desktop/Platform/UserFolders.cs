namespace TuneBay.Desktop.Platform;

internal static class UserFolders
{
    /// <param name="isDemo">The built-in shop has a folder of its own, so that its content never mixes with a real shop's.</param>
    public static string Data(bool isDemo) =>
        Path.Combine(Find(Environment.SpecialFolder.LocalApplicationData), isDemo ? "TuneBay-Demo" : "TuneBay");

    public static string Pictures() => Find(Environment.SpecialFolder.MyPictures);

    // Unverified, because the usual look-up gives nothing for a folder that has yet to be made.
    private static string Find(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } path
            ? path
            : throw new StartupException("TuneBay needs a home folder to keep its files in, and this user has none.");
}
