using System.Reflection;

namespace TuneBay.Engine.World;

/// <summary>How a copy reads and writes one public field or property.</summary>
/// <param name="Set">Null if the member cannot be set from outside.</param>
internal sealed record MemberAccess(Func<object, object?> Get, Action<object, object?>? Set)
{
    public static MemberAccess Of(FieldInfo field) => new(field.GetValue, field.IsInitOnly ? null : field.SetValue);

    /// <summary>
    /// Through delegates bound to the accessors. Reflection's own invoke compiles a stub for each property of each type on its
    /// second use, which made the first copies of a new kind of card cost a few frames' time. Here the only code compiled is
    /// one adapter for each type of value, and only for value types.
    /// </summary>
    public static MemberAccess Of(PropertyInfo property)
    {
        Type owner = property.DeclaringType!;
        Type value = property.PropertyType;
        bool isPlain = property.GetMethod is not null && !owner.IsValueType && property.GetIndexParameters().Length == 0
            && !value.IsByRef && !value.IsPointer && !value.IsByRefLike;
        if (!isPlain)
            return new MemberAccess(property.GetValue, property.GetSetMethod() is null ? null : property.SetValue);

        var accessors = (IAccessors)Activator.CreateInstance(typeof(Accessors<,>).MakeGenericType(owner, value))!;
        return accessors.Bind(property);
    }

    private interface IAccessors
    {
        MemberAccess Bind(PropertyInfo property);
    }

    private sealed class Accessors<TOwner, TValue> : IAccessors
        where TOwner : class
    {
        private Func<TOwner, TValue> get = null!;
        private Action<TOwner, TValue>? set;

        public MemberAccess Bind(PropertyInfo property)
        {
            get = property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
            set = property.GetSetMethod()?.CreateDelegate<Action<TOwner, TValue>>();
            return new MemberAccess(Get, set is null ? null : Set);
        }

        private object? Get(object owner) => get((TOwner)owner);

        private void Set(object owner, object? value) => set!((TOwner)owner, (TValue)value!);
    }
}
