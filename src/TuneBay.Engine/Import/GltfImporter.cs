using TuneBay.Engine.World;

namespace TuneBay.Engine.Import;

public static class GltfImporter
{
    /// <summary>A template whose children are the top-level nodes of the file's main scene.</summary>
    public static SceneObject Import(ReadOnlyMemory<byte> bytes) => throw new InvalidDataException("Models cannot be read yet.");
}
