using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using TuneBay.Engine.Assets;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Scenes.Cars;

namespace TuneBay.Scenes.Parts;

/// <summary>Something that comes with the game and can be put on a car.</summary>
internal sealed record Product(string Code, string Name)
{
    public Texture Picture(SceneAssets assets) => assets.TextureOnDemand($"parts/pictures/{Code}.png");
}

/// <param name="Tyre">The code of the tyre that the car's own file has.</param>
/// <param name="Parts">For each kind, the factory's product first.</param>
internal sealed record CarProducts(string Tyre, Dictionary<PartKind, Product[]> Parts);

/// <summary>The files that docs/parts.md describes.</summary>
internal static class ProductLists
{
    public const string TyreModels = "parts/Tyres.glb";

    public static string PartModels(CarModel car) => $"parts/{car.Name}.glb";

    public static CarProducts ProductsOf(this SceneAssets assets, CarModel car) =>
        assets.Load($"parts/{car.Name}.json", bytes => Parse(bytes, ProductJson.Default.CarProducts));

    public static Product[] Tyres(this SceneAssets assets) =>
        assets.Load("parts/Tyres.json", bytes => Parse(bytes, ProductJson.Default.ProductArray));

    private static T Parse<T>(byte[] bytes, JsonTypeInfo<T> shape)
    {
        try
        {
            return JsonSerializer.Deserialize(bytes, shape) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(CarProducts))]
[JsonSerializable(typeof(Product[]))]
internal sealed partial class ProductJson : JsonSerializerContext;
