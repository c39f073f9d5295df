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
        && data.stickers.TrueForAll(sticker => sticker is not null) && data.cartItems.TrueForAll(item => item is not null)
            ? data
            : throw new JsonException("The file holds no save, or a null record.");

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
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    RespectNullableAnnotations = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(StickerSaveData))]
internal sealed partial class StickerSaveJson : JsonSerializerContext;
