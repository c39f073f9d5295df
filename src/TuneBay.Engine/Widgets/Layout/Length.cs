namespace TuneBay.Engine.Widgets;

/// <summary>How long a <see cref="Box"/> is along one axis. A plain number is a length in logical pixels.</summary>
public readonly record struct Length
{
    /// <summary>Just long enough for the content.</summary>
    public static Length Fit => default;

    /// <summary>All the room there is.</summary>
    public static Length Fill => Share(1);

    internal float? Pixels { get; private init; }

    internal float? Portion { get; private init; }

    public static implicit operator Length(float pixels) => new() { Pixels = pixels };

    /// <summary>
    /// Along the parent's flow, a weight by which the room left over is divided; otherwise a fraction of the parent's room.
    /// </summary>
    public static Length Share(float portion) => new() { Portion = portion };
}
