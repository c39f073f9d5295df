/*
 * Keeps components sorted as they come and go, so that Lifecycle can hand them out without
 * sorting.
 */
using System.Runtime.InteropServices;

namespace TuneBay.Engine.World;

/// <summary>The running components of one kind, in callback order.</summary>
internal abstract class Roster
{
    /// <summary>
    /// Sequence differs for each attached component, so there are no ties: (0, 7), then (0, 9),
    /// then (1, 3).
    /// </summary>
    public static Comparer<Component> CallbackOrder { get; } =
        Comparer<Component>.Create((a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence)));

    public abstract void Add(Component component);

    public abstract void Remove(Component component);
}

internal sealed class Roster<T> : Roster
    where T : Component
{
    private readonly List<T> members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public override void Add(Component component)
    {
        // The search for an absent member gives the complement of its place: -3 means insert at 2.
        // A member already present would make Insert throw.
        if (component is T member)
            members.Insert(~members.BinarySearch(member, CallbackOrder), member);
    }

    public override void Remove(Component component)
    {
        if (component is T member)
            members.RemoveAt(members.BinarySearch(member, CallbackOrder));
    }
}
