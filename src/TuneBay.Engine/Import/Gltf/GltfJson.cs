/*
 * Extension methods through which the glTF readers take values out of the JSON. Member returns a
 * default element for an absent name, and the typed methods turn that into null, an empty list or
 * the caller's fallback. A member that is present but of the wrong type makes JsonElement throw,
 * and GltfImporter reports that as an invalid model.
 */
using System.Text.Json;

namespace TuneBay.Engine.Import.Gltf;

/// <summary>Reads the members of a JSON object. A missing object has no members, so look-ups can be chained.</summary>
internal static class GltfJson
{
    /// <summary>
    /// Undefined is the kind of a default element. A JSON null does count as existing, so Whole
    /// throws on it, while Text returns null.
    /// </summary>
    public static bool Exists(this JsonElement json) => json.ValueKind != JsonValueKind.Undefined;

    public static JsonElement Member(this JsonElement json, string name) =>
        json.Exists() && json.TryGetProperty(name, out JsonElement member) ? member : default;

    public static JsonElement Extension(this JsonElement json, string name) => json.Member("extensions").Member(name);

    public static JsonElement[] List(this JsonElement json, string name) =>
        json.Member(name) is var list && list.Exists() ? [.. list.EnumerateArray()] : [];

    public static string? Text(this JsonElement json, string name) =>
        json.Member(name) is var text && text.Exists() ? text.GetString() : null;

    public static bool Flag(this JsonElement json, string name) => json.Member(name) is var flag && flag.Exists() && flag.GetBoolean();

    /// <summary>An index, a count or an offset: never negative.</summary>
    public static int? Whole(this JsonElement json, string name) => json.Member(name) is var whole && whole.Exists() ? Whole(whole) : null;

    /// <summary>
    /// A fraction such as 2.5, or a value beyond an int such as 3000000000, already fails in
    /// GetInt32 with a FormatException.
    /// </summary>
    public static int Whole(this JsonElement json) =>
        json.GetInt32() is >= 0 and int value ? value : throw new InvalidDataException("An index or a length is negative.");

    public static int RequiredWhole(this JsonElement json, string name) =>
        json.Whole(name) ?? throw new InvalidDataException($"The member '{name}' is missing.");

    /// <summary>
    /// Only a value from the file must be finite; the fallback is returned unchecked, which lets a
    /// light's range default to infinity.
    /// </summary>
    public static float Number(this JsonElement json, string name, float otherwise) =>
        json.Member(name) is var number && number.Exists() ? Finite(number) : otherwise;

    /// <summary>As many numbers as <paramref name="otherwise"/> has.</summary>
    public static float[] Numbers(this JsonElement json, string name, params float[] otherwise)
    {
        // The caller's own array comes back here, not a copy.
        if (!json.Member(name).Exists())
            return otherwise;

        float[] numbers = Array.ConvertAll(json.List(name), Finite);
        return numbers.Length == otherwise.Length ? numbers : throw new InvalidDataException($"'{name}' needs {otherwise.Length} numbers.");
    }

    /// <summary>
    /// Only the upper bound is tested, so the index must not be negative; Whole ensures that for
    /// indices read through it.
    /// </summary>
    public static T At<T>(this T[] list, int index) =>
        index < list.Length ? list[index] : throw new InvalidDataException($"A list of {list.Length} has no entry {index}.");

    private static float Finite(JsonElement json) =>
        json.GetSingle() is var value && float.IsFinite(value) ? value : throw new InvalidDataException("A number is out of range.");
}
