using System.Text.Json;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import.Gltf;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Import;

/// <summary>
/// Reads glTF 2.0: binary, or text with its data embedded. The bytes may come from anyone, so nothing outside them is ever opened,
/// and memory and nesting are limited. The axes become the engine's by negating z: a model looks as it did, and its front faces -z.
/// Safe on any thread.
/// </summary>
public static class GltfImporter
{
    private static readonly string[] KnownExtensions =
    [
        MaterialReader.Unlit,
        MaterialReader.ClearCoat,
        MaterialReader.EmissiveStrength,
        MaterialReader.TextureTransform,
        NodeReader.Lights,
        "KHR_mesh_quantization",
    ];

    /// <summary>A template whose children are the top-level nodes of the file's main scene.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole, self-contained model of a reasonable size.</exception>
    public static SceneObject Import(ReadOnlyMemory<byte> bytes) => Import(bytes, picture => Images.Decode(picture.Span));

    /// <summary>Most shipped models are not on show, so their pictures stay encoded until they are.</summary>
    internal static SceneObject ImportShipped(byte[] bytes) => Import(bytes, picture => Images.DecodeOnDemand(picture.ToArray()));

    private static SceneObject Import(ReadOnlyMemory<byte> bytes, Func<ReadOnlyMemory<byte>, Texture> decodePicture)
    {
        try
        {
            using var file = new GltfFile(bytes, decodePicture);
            if (!file.Root.List("extensionsRequired").All(extension => KnownExtensions.Contains(extension.GetString())))
                throw new InvalidDataException("The model needs a glTF extension that is not supported.");

            return new NodeReader(file).ReadMainScene();
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException)
        {
            // This is how the JSON reader reports bad syntax and a value of the wrong type.
            throw new InvalidDataException($"It is not a valid glTF model: {fault.Message}", fault);
        }
    }
}
