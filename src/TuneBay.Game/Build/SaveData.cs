using System.Text.Json;
using System.Text.Json.Serialization;

namespace TuneBay.Game.Build;

/// <summary>The tyre save file. Its members are named as they are in the file.</summary>
internal sealed class SaveData
{
    public List<SavedObjectData> objects = [];

    /// <exception cref="JsonException">The text is not such a file.</exception>
    public static SaveData Parse(string json)
    {
        SaveData? data = JsonSerializer.Deserialize(json, SaveFileJson.Default.SaveData);
        return data is not null && data.objects.TrueForAll(entry => entry is { HasUsablePose: true })
            ? data
            : throw new JsonException("A record is null, or a number is out of range.");
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, SaveFileJson.Default.SaveData);
}

internal sealed class SavedObjectData
{
    public string name = "";
    public Vector3 position;
    public SavedRotation rotation = new(0, 0, 0, 1);
    public Vector3 scale = Vector3.One;

    /// <summary>The name of the template to copy.</summary>
    public string prefabName = "";

    /// <summary>The anchor's place among all cars' tyre anchors.</summary>
    public int parentIndex;

    /// <summary>A rotation of length zero cannot be normalised, and the NaNs that it gives could never be saved again.</summary>
    [JsonIgnore]
    public bool HasUsablePose => float.IsFinite(position.Length() + scale.Length()) && float.IsNormal(rotation.ToQuaternion().Length());
}

/// <summary>A quaternion with nothing but its four numbers.</summary>
internal readonly record struct SavedRotation(float X, float Y, float Z, float W)
{
    public static SavedRotation Of(Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    public Quaternion ToQuaternion() => new(X, Y, Z, W);
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    RespectNullableAnnotations = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveFileJson : JsonSerializerContext;
