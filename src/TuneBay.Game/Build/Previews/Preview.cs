using TuneBay.Engine.Platform;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>
/// One tap on a list cell, from the moment that its product shows on the car until it is kept or dropped. It remembers the product and
/// the anchors itself, so neither a scrolled list nor a change of car can make it act on anything else.
/// </summary>
internal abstract class Preview(Confirm confirm)
{
    private readonly List<Swap> swaps = [];

    /// <summary>There is something on the car to keep or to drop.</summary>
    public virtual bool IsPending => swaps.Count > 0;

    public virtual IEnumerable<SceneObject> Instances => swaps.Select(swap => swap.Instance);

    protected Confirm Confirm => confirm;

    protected Customizer Customizer => confirm.Customizer;

    protected ILog Log => confirm.Scene.Services.Log;

    /// <summary>Puts a row's product on the shown car. If that cannot be done, the car is left as it was and nothing is pending.</summary>
    public abstract void Show(int index);

    /// <summary>Keeps a pending preview.</summary>
    public abstract void Commit();

    /// <summary>The user's own rejection: as <see cref="Drop"/>, with whatever this sort of part has to say about it.</summary>
    public virtual void Revert() => Drop();

    /// <summary>Brings back what was fitted.</summary>
    public virtual void Drop()
    {
        foreach ((SceneObject instance, SceneObject? replaced) in swaps)
        {
            PlacedPart.Remove(instance);
            replaced?.IsActive = true;
        }

        swaps.Clear();
    }

    /// <summary>Takes on a copy that has just become an anchor's last child, and hides what the anchor held before.</summary>
    protected void Hold(SceneObject instance)
    {
        SceneObject? fitted = instance.Parent!.Children is [var first, _, ..] ? first : null;
        fitted?.IsActive = false;
        swaps.Add(new Swap(instance, fitted));
    }

    /// <summary>Makes the copies the fitted parts.</summary>
    protected void RemovePrevious()
    {
        foreach (SceneObject replaced in swaps.Select(swap => swap.Replaced).OfType<SceneObject>())
            PlacedPart.Remove(replaced);

        swaps.Clear();
    }

    private sealed record Swap(SceneObject Instance, SceneObject? Replaced);
}
