using System.Text.Json;
using System.Text.Json.Serialization;

namespace TuneBay.Game.Build;

/// <summary>The sticker save file: every car's confirmed decals and the sticker rows of the cart. Members are named as in the file.</summary>
internal sealed class StickerSaveData
{
    public List<SavedSticker> stickers = [];
    public List<SavedCartItem> cartItems = [];
    public string lastCarName = "";

    /// <exception cref="JsonException">The text is not such a file.</exception>
    public static StickerSaveData Parse(byte[] json) =>
        JsonSerializer.Deserialize(json, StickerSaveJson.Default.StickerSaveData) is { } data
        && data.stickers.TrueForAll(sticker => sticker is { HasUsableNumbers: true }) && data.cartItems.TrueForAll(item => item is { HasUsableNumbers: true })
            ? data
            : throw new JsonException("The file holds no save, a null record, or a number out of range.");

    /// <summary>A number too large for a float reads as an infinity, which no save could ever write again.</summary>
    internal static bool AreFinite(params ReadOnlySpan<float> numbers)
    {
        foreach (float number in numbers)
        {
            if (!float.IsFinite(number))
                return false;
        }

        return true;
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, StickerSaveJson.Default.StickerSaveData);
}

/// <summary>One confirmed decal, on its holder.</summary>
internal sealed class SavedSticker
{
    public string carName = "";
    public string codeNumber = "";
    public float width;
    public float height;
    [JsonPropertyName("Depth")]
    public float Depth;
    public string stickerPositionName = "";
    public string uiText = "";
    public Vector3 position;
    public SavedRotation rotation = new(0, 0, 0, 1);
    public uint renderingLayerMask = uint.MaxValue;
    public float baseColorR;
    public float baseColorG;
    public float baseColorB;
    public float baseColorA;
    public float useColorDensity;
    public float colorDensity;
    public float colorDensityBright;
    public string presetName = "White";

    /// <summary>A rotation of length zero cannot be normalised, and the NaNs that it gives could never be saved again.</summary>
    [JsonIgnore]
    public bool HasUsableNumbers =>
        StickerSaveData.AreFinite(width, height, Depth, position.X, position.Y, position.Z, baseColorR, baseColorG, baseColorB, baseColorA)
        && StickerSaveData.AreFinite(useColorDensity, colorDensity, colorDensityBright) && float.IsNormal(rotation.ToQuaternion().Length());
}

/// <summary>One sticker row of the cart.</summary>
internal sealed class SavedCartItem
{
    public string itemType = "";
    public string codeNumber = "";
    public float width;
    public float height;
    [JsonPropertyName("Depth")]
    public float Depth = 1;
    public string presetName = "White";

    [JsonIgnore]
    public bool HasUsableNumbers => StickerSaveData.AreFinite(width, height, Depth);
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    RespectNullableAnnotations = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(StickerSaveData))]
internal sealed partial class StickerSaveJson : JsonSerializerContext;
