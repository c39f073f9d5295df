namespace TuneBay.Engine.World;

/// <summary>
/// Searches of a hierarchy: depth first, in sibling order, the starting object first. Unless told to include inactive
/// objects they cover only what is active in the scene, which in a template is nothing. They allocate, so keep them out of steady frames.
/// </summary>
public static class Search
{
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject root, bool includeInactive = false)
    {
        Stack<SceneObject> waiting = new([root]);
        while (waiting.TryPop(out SceneObject? next))
        {
            if (!includeInactive && !next.IsActiveInScene)
                continue;

            yield return next;
            for (int i = next.Children.Count - 1; i >= 0; i--)
                waiting.Push(next.Children[i]);
        }
    }

    public static IEnumerable<T> FindAll<T>(this SceneObject root, bool includeInactive = false) =>
        root.SelfAndDescendants(includeInactive).SelectMany(found => found.Components).OfType<T>();

    public static T? Find<T>(this SceneObject root, bool includeInactive = false)
        where T : class => root.FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Follows a path of child names such as "Hue/Knob", through active and inactive objects alike.</summary>
    public static SceneObject? FindChild(this SceneObject root, string path) => path.Split('/')
        .Aggregate<string, SceneObject?>(root, (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name));

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it. Does not allocate.</summary>
    public static T? FindAbove<T>(this SceneObject start)
        where T : class => start.Get<T>() ?? start.Parent?.FindAbove<T>();

    public static IEnumerable<SceneObject> Objects(this Scene scene, bool includeInactive = false) =>
        scene.Roots.SelectMany(root => root.SelfAndDescendants(includeInactive));

    public static SceneObject? Find(this Scene scene, string name, bool includeInactive = false) =>
        scene.Objects(includeInactive).FirstOrDefault(found => found.Name == name);

    public static T? Find<T>(this Scene scene, bool includeInactive = false)
        where T : class => scene.Roots.SelectMany(root => root.FindAll<T>(includeInactive)).FirstOrDefault();
}
