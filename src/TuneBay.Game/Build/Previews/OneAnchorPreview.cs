/*
 * Tries a part on the anchor at the shown car's position, with an AnchoredKind supplying the
 * catalogue, the anchors, the log texts and the exceptions. Show finds the entry, then the anchor,
 * then the record, and stops at the first that is missing. Commit may repeat the first two checks
 * before the base class keeps the part and calls back into AddToCart and OnOrdered or
 * OnOrderedAgain. Texts that a kind lacks are null, and Say drops them.
 */
using TuneBay.Engine.Platform;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;

namespace TuneBay.Game.Build;

/// <summary>A part that is one model on one anchor. <see cref="AnchoredKind"/> holds what differs from kind to kind.</summary>
internal sealed class OneAnchorPreview(Confirm confirm, AnchoredKind kind) : PartPreview(confirm, kind.Type, kind.CommitTexts)
{
    protected override PartCatalogue? Catalogue => kind.Catalogue(Customizer);

    protected override bool IsOrderedAgain => kind.IsOrderedAgain;

    private SceneObject[] Anchors => kind.Anchors(Customizer._Position);

    private int CarPosition => Confirm.carSelectionManager.currentPos;

    public override void Show(int index)
    {
        PartByCar? entry = FindEntry(kind.PreviewTexts);
        bool isAnchorMissing = false;
        SceneObject? anchor = entry is null ? null : FindAnchor(entry, kind.PreviewTexts, out isAnchorMissing);
        if (anchor is null)
        {
            // An index out of range leaves isAnchorMissing false, so kinds with
            // WhenTheAnchorIsMissing offer the download only when the anchor itself is absent or
            // switched off.
            if (kind.OffersDownload == DownloadOffer.WhenAnythingIsMissing || (isAnchorMissing && kind.OffersDownload == DownloadOffer.WhenTheAnchorIsMissing))
                Confirm.OfferDownload();

            return;
        }

        Record = entry!.Records.ElementAtOrDefault(index);
        if (Record is null)
            return;

        if (Record is LampRecord lamp)
            Confirm.Select(kind.Type, lamp);

        // The mount is copied with the anchor found above, so the entry's own mount stays
        // unchanged. The entry must have at least one mount.
        ShowOn(entry.Mounts[0] with { Anchor = anchor }, kind.UsesDefaultModel, kind.AddsLabel);
    }

    /// <summary>A kind whose checks are made again, in words of their own, before it is kept.</summary>
    public override void Commit()
    {
        // A failed check returns before the base class touches the copies, so the preview stays
        // pending and can still be dropped.
        if (kind.CommitChecks is { } texts && (FindEntry(texts) is not { } entry || FindAnchor(entry, texts, out _) is null))
        {
            Confirm.OfferDownload();
            return;
        }

        base.Commit();
    }

    protected override void AddToCart(PartRecord record)
    {
        if (kind.AddToCart is { } addToCart)
            addToCart(Confirm, record);
        else
            base.AddToCart(record);
    }

    /// <summary>
    /// Runs only after a new cart row was made. The key is the kind's prefix and the car's name, so
    /// a later choice of the same kind for that car overwrites the earlier code.
    /// </summary>
    protected override void OnOrdered(PartRecord record)
    {
        if (kind.SavedAs is not { } prefix || Car is not { } car)
            return;

        Confirm.Scene.Services.Preferences.SetString(prefix + car.Name, record.CodeNumber);
        Confirm.Scene.Services.Preferences.Save();
        Log.Info($"[Save] Successfully confirmed and saved {record.CodeNumber} for {car.Name}");
    }

    protected override void OnOrderedAgain(PartRecord record)
    {
        if (kind.SavedAs is not null)
            Log.Warning($"[Cart Check] Item {record.CodeNumber} is already confirmed and exists in your cart. Skipping duplication!");
    }

    public override void Revert()
    {
        // Read before Drop, which empties the list that IsPending looks at; afterwards it would be
        // false every time.
        bool wasPending = IsPending;
        Drop();
        kind.RevertTexts?.Report(Log, Anchors, CarPosition, wasPending);
    }

    private PartByCar? FindEntry(PreviewTexts? texts)
    {
        if (!Catalogue.IsPresent())
        {
            Say(LogLevel.Error, texts?.NoCatalogue);
            return null;
        }

        Say(LogLevel.Info, kind.TraceTexts?.Count(Catalogue.Entries.Count));
        PartByCar? entry = Catalogue.EntryOf(Car);
        if (entry is null)
            Say(LogLevel.Warning, texts?.NoCar);
        else
            Say(LogLevel.Info, kind.TraceTexts?.Found(Car!));

        return entry;
    }

    /// <param name="isAnchorMissing">Whether the anchor itself is missing or switched off, and not the place for it.</param>
    private SceneObject? FindAnchor(PartByCar entry, PreviewTexts? texts, out bool isAnchorMissing)
    {
        isAnchorMissing = false;
        // The entry's place in the catalogue is only checked against the number of anchors; the
        // anchor itself is picked by CarPosition. For the third entry carIndex is 2, so at least
        // three anchors are needed.
        int carIndex = Catalogue!.Entries.TakeWhile(other => other != entry).Count();
        Say(LogLevel.Info, kind.TraceTexts is null ? null : $"carIndex: {carIndex}");
        if (carIndex >= Anchors.Length)
            return Fail(texts?.CarIndexOutOfRange);

        if (CarPosition >= Anchors.Length)
            return Fail(texts?.PositionOutOfRange);

        SceneObject? anchor = Anchors[CarPosition].IsPresent() ? Anchors[CarPosition] : null;
        kind.TraceTexts?.ReportAnchor(Log, anchor);
        // True for a null anchor as well as for an inactive one.
        isAnchorMissing = anchor is not { IsActive: true };
        return isAnchorMissing ? Fail(texts?.NoAnchor) : anchor;
    }

    private SceneObject? Fail(string? warning)
    {
        Say(LogLevel.Warning, warning);
        return null;
    }

    private void Say(LogLevel level, string? text)
    {
        if (text is not null)
            Log.Write(level, text);
    }
}
