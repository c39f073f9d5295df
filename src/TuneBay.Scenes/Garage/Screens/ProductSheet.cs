/*
 * Lets one shelf at a time be browsed, and the product on trial be kept or undone. Open makes a
 * shelf current, shows its list and header and stocks it for a car; Present then brings the bottom
 * row in step with that shelf's shown row and with whether something is being tried on. Both work
 * through Current, which starts as the first shelf. The class binds nothing to the tabs, Revert or
 * Keep, but exposes them for other code to handle.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Parts;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>A row of categories, the chosen one's products, and under them what is on the car, with Revert and Confirm.</summary>
internal sealed class ProductSheet
{
    private readonly Shelf[] shelves;
    private readonly Label name = Text("", Theme.Body with { IsBold = true }, Theme.Ink, Length.Fill);
    private readonly Label code = Text("", Theme.Caption, Theme.QuietInk);
    private readonly Label state = Text("", Theme.Caption, Theme.Accent);
    private readonly Label finalNote = Text("Tyres go on as you tap them", Theme.Caption, Theme.QuietInk);
    private readonly SceneObject nudge = Widget("Nudge", new Box(), Text("Tap a part to try it first", Theme.Caption, Theme.Accent));
    private readonly SceneObject guard = Widget("Guard", new Box { Width = Length.Fill, Height = Length.Fill });

    private readonly SceneObject[] headers;

    public ProductSheet(string title, Shelf[] shelves)
    {
        this.shelves = shelves;
        // Shelves may share a header or have none: OfType drops the nulls and Distinct keeps a
        // shared header from being placed twice, so shelves with headers A, A and null yield just
        // A.
        headers = [.. shelves.Select(shelf => shelf.Header).OfType<SceneObject>().Distinct()];
        // Needs at least one shelf, since an empty array throws here.
        Current = shelves[0];
        Current.Tab.IsOn = true;
        Sheet = Sheet.Create(
            $"{title}Sheet",
            title,
            actions: [],
            Controls.Tabs("Categories", [.. shelves.Select(shelf => shelf.Tab)]),
            Widget("Headers", new Box { Width = Length.Fill }, [.. headers.Select(header => (Child)header)]),
            Widget(
                "Shelves",
                new Box { Width = Length.Fill, Margin = new Edges(Top: Theme.Tight) },
                [.. shelves.Select(shelf => (Child)shelf.Widget)]),
            Widget(
                "Decision",
                new Box { Width = Length.Fill, Height = Theme.TouchSize, Flow = Flow.Row, Gap = Theme.Near },
                Widget("Product", new Box { Width = Length.Fill, Flow = Flow.Column }, name, Row("Details", code, state, nudge)),
                finalNote,
                Revert,
                Keep));

        ShowHeader();

        // While Confirm is greyed out, the guard takes the taps on it and says why nothing happens.
        guard.SetParent(Keep.Owner);
        Sheet.Owner.Add(new GameObjectClickManager { objectsToClick = [guard], messagePrefab = nudge });
    }

    public Sheet Sheet { get; }

    public IReadOnlyList<Shelf> Shelves => shelves;

    public Shelf Current { get; private set; }

    public Button Revert { get; } = Controls.TextButton("Revert", Icons.Reset, "Revert");

    public Button Keep { get; } = Controls.MainButton("Confirm", "Confirm");

    public void Open(Shelf shelf, int car)
    {
        Current = shelf;
        foreach (Shelf other in shelves)
            other.Widget.IsActive = other == shelf;

        // A final shelf leaves nothing to confirm or revert, so both buttons make way for the
        // note.
        Revert.Owner.IsActive = Keep.Owner.IsActive = !shelf.IsFinal;
        ShowHeader();
        finalNote.Owner.IsActive = shelf.IsFinal;
        nudge.IsActive = false;
        // Stock comes before Open, because a shelf's Open scrolls to its fitted row, which has to
        // be the row for this car.
        shelf.Restock(car);
        shelf.Open();
    }

    private void ShowHeader()
    {
        // A current shelf without a header gives null, which equals no entry, so every header is
        // hidden.
        foreach (SceneObject header in headers)
            header.IsActive = header == Current.Header;
    }

    public void Present(bool hasPreview)
    {
        // Cleared before ShownRow is read below, so that a trial that has ended is not still taken
        // for the shown product.
        if (!hasPreview)
            Current.TriedRow = Shelf.NoRow;

        Product? shown = Current.ShownRow == Shelf.NoRow ? null : Current.Products[Current.ShownRow];
        name.Text = shown?.Name ?? Current.UnlistedText;
        code.Text = shown?.Code ?? "";
        // A trial comes first; with no trial and no listed product the state stays blank beside
        // the shelf's UnlistedText.
        state.Text = hasPreview ? "Trying on" : shown is null ? "" : "Fitted";
        Revert.IsInteractable = Keep.IsInteractable = hasPreview;
        guard.IsActive = !hasPreview;
        // The &= can put the nudge out but never light it; lighting it is left to the click
        // manager, which holds it as its message. While it is lit, the state label gives way to
        // it.
        nudge.IsActive &= !hasPreview;
        state.Owner.IsActive = !nudge.IsActive;
    }
}
