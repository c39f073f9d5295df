namespace TuneBay.Art.Content;

/// <summary>
/// The names that the game's scene and a content host share. A thumbnail names its model or picture: the game takes a code from it,
/// and looks for the rest under that code.
/// </summary>
internal static class ContentNames
{
    /// <summary>What a thumbnail of a light or mat has after its code. The picture in the main folder has the same name without it.</summary>
    public const string Thumb = "_Thumb";

    public static string Thumbnails(string car, string kind) => $"{car}_{kind}_Thumb";

    public static string Contents(string car, string kind) => $"{car}_{kind}";
}
