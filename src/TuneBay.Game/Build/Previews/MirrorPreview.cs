/*
 * Shows the tapped mirror record on each mount of the car's entry that has an anchor, while the
 * base class keeps the copies and makes a single cart row for them.
 */
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>Both door mirrors at once. A side for which the product has no model keeps the mirror that it has.</summary>
internal sealed class MirrorPreview(Confirm confirm) : PartPreview(confirm, Item.Type.SideMiror, Texts)
{
    private static readonly CommitTexts Texts = new("SideMirrorComponentsByCarOffline", "SideMirrorByCars", "SideMirrorByCar");

    protected override PartCatalogue? Catalogue => Customizer.SideMirrorComponentsByCarOffline;

    public override void Show(int index)
    {
        PartByCar? entry = Catalogue.IsPresent() ? Catalogue.EntryOf(Car) : null;
        // A negative or too large index gives null, and the preview ends before anything is
        // placed.
        Record = entry?.Records.ElementAtOrDefault(index);
        if (Record is null)
            return;

        foreach (Mount mount in entry!.Mounts.Where(mount => mount.Anchor.IsPresent()))
            ShowOn(mount, usesDefaultModel: false, addsLabel: false);
    }

    public override void Revert()
    {
        // Counted before Drop, which empties the list behind Instances.
        Log.Info($"Destroying {Instances.Count()} temporary mirror objects.");
        Drop();
    }

    protected override void AddToCart(PartRecord record) => Confirm.AddToCart(record);

    protected override void OnCommitFailed() => Confirm.OfferDownload();
}
