using System.Diagnostics.CodeAnalysis;

namespace TuneBay.Engine.World;

/// <summary>Something that can be destroyed while references to it remain: an object, a component or an asset.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Presence
{
    /// <summary>False for a reference that is empty or whose target has been destroyed.</summary>
    public static bool IsPresent([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
