using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TuneBay.Engine.World;

/// <summary>
/// Copies a hierarchy. Each component is made anew and given the original's scene data (its public fields and settable
/// properties, its lists and its bindings), so private state starts fresh. References to objects and components inside
/// the hierarchy point into the copy. Arrays, lists and <see cref="ISceneData"/> records are copied; assets and all else are shared.
/// A binding to a method of a copied component moves to the copy, but a lambda keeps what it captured.
/// </summary>
internal sealed class Cloner
{
    private static readonly ConcurrentDictionary<Type, MemberAccess[]> MembersByType = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(ISignal Original, ISignal Copy)> signals = [];

    public static SceneObject Copy(SceneObject original)
    {
        var cloner = new Cloner();
        SceneObject copy = cloner.CopyObjects(original, parent: null);

        // Attached in the original order, so that the copy's callbacks run in that order too.
        Component[] components = [.. original.FindAll<Component>(includeInactive: true).OrderBy(component => component.Sequence)];
        foreach (Component component in components)
            cloner.copies[component] = ((SceneObject)cloner.copies[component.Owner]).Add((Component)NewLike(component));

        foreach (Component component in components)
            cloner.CopyMembers(component, cloner.copies[component]);

        // Last, so that setting a copy's value cannot set off a binding.
        foreach ((ISignal signal, ISignal signalCopy) in cloner.signals)
            signal.CopyBindingsTo(signalCopy, cloner.Retarget);

        return copy;
    }

    private static object NewLike(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private static MemberAccess[] FindMembers(Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        IEnumerable<MemberAccess> fields = type.GetFields(Public).Select(MemberAccess.Of);
        IEnumerable<MemberAccess> properties = type.GetProperties(Public)
            .Where(property => property.GetSetMethod() is not null || IsFilledInPlace(property))
            .Select(MemberAccess.Of);
        return [.. fields, .. properties];
    }

    /// <summary>Only a property with storage of its own counts: a computed one may hand out somebody else's list or signal.</summary>
    private static bool IsFilledInPlace(PropertyInfo property) =>
        property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true
        && (property.PropertyType.IsAssignableTo(typeof(ISignal)) || property.PropertyType.IsAssignableTo(typeof(IList)));

    private SceneObject CopyObjects(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent) { Tag = original.Tag, Layer = original.Layer, IsActive = original.IsActive };
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (SceneObject child in original.Children)
            CopyObjects(child, copy);

        return copy;
    }

    private object CopyMembers(object original, object copy)
    {
        foreach (MemberAccess member in MembersByType.GetOrAdd(original.GetType(), FindMembers))
        {
            object? value = member.Get(original);
            if (value is ISignal signal)
                signals.Add((signal, (ISignal)member.Get(copy)!));
            else if (member.Set is not null)
                member.Set(copy, CopyValue(value));
            else if (value is IList { IsFixedSize: false } list)
                CopyItems(list, (IList)member.Get(copy)!);
        }

        return copy;
    }

    private object? CopyValue(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Array array => CopyArray(array),
        IList { IsFixedSize: false } list => CopyItems(list, (IList)NewLike(list)),
        ISceneData => CopyMembers(value, copies[value] = NewLike(value)),
        Delegate handler => Retarget(handler),
        _ => value,
    };

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        for (int i = 0; i < original.Length; i++)
            copy.SetValue(CopyValue(original.GetValue(i)), i);

        return copy;
    }

    private IList CopyItems(IList original, IList copy)
    {
        copy.Clear();
        foreach (object? item in original)
            copy.Add(CopyValue(item));

        return copy;
    }

    private Delegate Retarget(Delegate handler) => handler.Target is not null && copies.TryGetValue(handler.Target, out object? target)
        ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
        : handler;
}
