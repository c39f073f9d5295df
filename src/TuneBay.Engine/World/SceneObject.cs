namespace TuneBay.Engine.World;

/// <summary>
/// A named node of a hierarchy, with a pose and components. An object outside any scene is a template: it gets no
/// callbacks, is never drawn, and may be built on any thread. It comes to life when it is put into a running scene.
/// </summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        SetParent(parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31: the bit that a camera's or a light's culling mask tests.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own flag, whatever its ancestors' flags are.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Settle();
        }
    } = true;

    /// <summary>The object is in a scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Scene?.Lifecycle.Reconcile([component]);
        return component;
    }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>Makes this the last child of <paramref name="parent"/>, or, with none, a root of the scene that it is in.</summary>
    /// <remarks>A destroyed object stays gone.</remarks>
    /// <param name="keepWorldPose">True leaves the object where it is in the world; false keeps its local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed)
            return;

        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Link(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);

        Settle();
    }

    public void SetSiblingIndex(int index)
    {
        if (Siblings is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// A deep copy named after this object and "(Clone)", with the same local pose. See <see cref="Cloner"/> for what is copied.
    /// Without a parent the copy is a template.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        SceneObject copy = Cloner.Copy(this);
        copy.Name += "(Clone)";
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>
    /// Destroys the object and all under it at the end of the frame; until then it keeps its place. A template goes at once.
    /// </summary>
    public void Destroy()
    {
        if (Scene is null)
            DestroyNow();
        else
            Scene.AtEndOfFrame(DestroyNow);
    }

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Components say goodbye while the hierarchy is still whole.
        Component[] leaving = [.. this.FindAll<Component>(includeInactive: true)];
        foreach (SceneObject gone in this.SelfAndDescendants(includeInactive: true))
            (gone.IsDestroyed, gone.IsActiveInScene) = (true, false);

        Scene?.Lifecycle.Reconcile(leaving);
        Link(null, null);
    }

    /// <summary>Makes this a root of <paramref name="scene"/>, keeping its local pose.</summary>
    internal void Enter(Scene scene)
    {
        if (IsDestroyed)
            return;

        Link(null, scene);
        Settle();
    }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    private void Link(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        if (Scene != scene)
        {
            foreach (SceneObject moved in this.SelfAndDescendants(includeInactive: true))
            {
                moved.Scene?.Lifecycle.Release(moved.components);
                moved.Scene = scene;
            }
        }

        Siblings?.Add(this);
        Transform.Invalidate();
    }

    /// <summary>
    /// Works out what is now active under this object, and only then tells the components, so that each sees the final state.
    /// </summary>
    private void Settle()
    {
        List<Component> affected = [];
        UpdateActivity(affected);
        Scene?.Lifecycle.Reconcile(affected);
    }

    private void UpdateActivity(List<Component> affected)
    {
        IsActiveInScene = IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? Scene is not null);
        affected.AddRange(components);
        foreach (SceneObject child in children)
            child.UpdateActivity(affected);
    }
}
