namespace TuneBay.Game.Content;

/// <summary>The body parts of one kind, car by car.</summary>
public abstract class PartCatalogue : Component
{
    public abstract IReadOnlyList<PartByCar> Entries { get; }

    /// <summary>The first entry for this very object.</summary>
    public PartByCar? EntryOf(SceneObject? car) => car is null ? null : Entries.FirstOrDefault(entry => entry.Car == car);

    /// <summary>
    /// Adds a dressed copy of the record's model, or else of the default one, as the anchor's last child. Previews and restores
    /// both come through here, so a part always comes back looking as it did when it was chosen.
    /// </summary>
    /// <returns>None, with nothing changed, if there is no model.</returns>
    internal SceneObject? Fit(Fitting fitting)
    {
        SceneObject? template = fitting.HasOwnModel ? fitting.Record.ModelFor(fitting.Mount) : fitting.Mount.DefaultModel;
        if (!template.IsPresent())
            return null;

        SceneObject part = template.Clone(fitting.Mount.Anchor);
        part.IsActive = true;
        Dress(part, fitting);
        return part;
    }

    /// <summary>Puts the record's material or picture on a fresh copy, in this kind's way.</summary>
    private protected virtual void Dress(SceneObject part, Fitting fitting)
    {
    }
}

/// <summary>A record on its way on to a car.</summary>
/// <param name="IsPreview">False for a restore. It may change what is logged, but never how the part looks.</param>
internal sealed record Fitting(PartRecord Record, Mount Mount, SceneObject Car, bool IsPreview)
{
    /// <summary>Fits the mount's default model, dressed for the record, even if the record has a model of its own.</summary>
    public bool UsesDefaultModel { get; init; }

    public bool HasOwnModel => !UsesDefaultModel && Record.ModelFor(Mount).IsPresent();
}
