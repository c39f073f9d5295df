using System.Buffers;
using System.Text.Json;

namespace TuneBay.Engine.Storage;

/// <summary>The stored form of the preferences: <c>{ "key": { "string" | "int" | "float": value }, ... }</c>, sorted by key.</summary>
internal static class PreferenceFile
{
    private const string StringKind = "string";
    private const string IntegerKind = "int";
    private const string FloatKind = "float";

    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static Dictionary<string, PreferenceValue> Decode(byte[] file)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(file);
            Dictionary<string, PreferenceValue> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                // One number out of range counts as missing, and does not cost the user all their other choices.
                PreferenceValue value = ReadValue(entry.Value) ?? throw new InvalidDataException($"'{entry.Name}' has no usable value.");
                if (float.IsFinite(value.Float ?? 0))
                    values[entry.Name] = value;
            }

            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    public static ReadOnlySpan<byte> Encode(Dictionary<string, PreferenceValue> values)
    {
        var file = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (string key in values.Keys.Order(StringComparer.Ordinal))
        {
            json.WriteStartObject(key);
            WriteValue(json, values[key]);
            json.WriteEndObject();
        }

        json.WriteEndObject();
        json.Flush();
        return file.WrittenSpan;
    }

    private static PreferenceValue? ReadValue(JsonElement entry)
    {
        if (entry.TryGetProperty(StringKind, out JsonElement value) && value.GetString() is { } text)
            return new PreferenceValue(String: text);

        if (entry.TryGetProperty(IntegerKind, out value))
            return new PreferenceValue(Integer: value.GetInt32());

        if (entry.TryGetProperty(FloatKind, out value))
            return new PreferenceValue(Float: value.GetSingle());

        return null;
    }

    private static void WriteValue(Utf8JsonWriter json, PreferenceValue value)
    {
        if (value.Integer is { } integer)
            json.WriteNumber(IntegerKind, integer);
        else if (value.Float is { } number)
            json.WriteNumber(FloatKind, number);
        else
            json.WriteString(StringKind, value.String);
    }
}
