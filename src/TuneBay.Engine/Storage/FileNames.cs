using System.Buffers;

namespace TuneBay.Engine.Storage;

public static class FileNames
{
    // The colon stands for a drive, and on some systems for a stream inside a file.
    private static readonly SearchValues<char> Separators = SearchValues.Create("/\\:");

    /// <summary>
    /// Whether a name that came from outside names a file directly inside a folder: not empty, not "." or "..", and without a
    /// separator of either kind, a root, a drive or a control character.
    /// </summary>
    public static bool IsPlain(string name) =>
        name is not ("" or "." or "..") && !name.AsSpan().ContainsAny(Separators) && !name.Any(char.IsControl);

    /// <summary>The name as it can be shown in a log line: quoted, with control characters written out.</summary>
    public static string Quoted(string name) =>
        $"'{string.Concat(name.Select(letter => char.IsControl(letter) ? $"\\u{(int)letter:x4}" : $"{letter}"))}'";
}
