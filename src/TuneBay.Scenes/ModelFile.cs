using TuneBay.Engine.Assets;
using TuneBay.Engine.Import;

namespace TuneBay.Scenes;

/// <summary>A shipped model whose pieces are found by node name. docs/models.md and docs/surroundings.md list the names.</summary>
internal sealed class ModelFile(SceneAssets assets, string path)
{
    private readonly SceneObject root = assets.Model(path);

    /// <summary>The node at a path of names. It is a shared template: read it or copy it, but do not change it.</summary>
    public SceneObject this[string node] => root.FindChild(node) ?? throw new AssetException($"The asset {path} has no node named {node}.");

    /// <summary>A copy of a node and all under it, with the node's own name and local pose.</summary>
    public SceneObject Copy(string node, SceneObject parent)
    {
        SceneObject copy = this[node].Clone(parent);
        copy.Name = this[node].Name;
        return copy;
    }
}
