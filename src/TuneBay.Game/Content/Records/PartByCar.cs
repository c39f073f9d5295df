namespace TuneBay.Game.Content;

/// <summary>What a catalogue offers for one car, and where on the car it goes.</summary>
/// <param name="Car">Its name ends the preference keys.</param>
/// <param name="Records">In the order in which the list shows them.</param>
public abstract record PartByCar(SceneObject? Car, IReadOnlyList<PartRecord> Records, params Mount[] Mounts);

/// <param name="Anchor">Its first child is the fitted part.</param>
/// <param name="DefaultModel">Stands in for a record that has no model of its own.</param>
/// <param name="Side">Only for parts that come in pairs.</param>
public sealed record Mount(SceneObject? Anchor, SceneObject? DefaultModel, Side? Side = null);

/// <summary>These names are in preference keys.</summary>
public enum Side
{
    Left,
    Right,
}
