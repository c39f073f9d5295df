using TuneBay.Engine.Widgets;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>
/// The stickers: until they have been fetched once, an offer to download them with a progress row for each catalogue and Retry;
/// then a tab and a list for each catalogue.
/// </summary>
internal sealed class StickerSheet
{
    private const float BarHeight = 6;
    private static readonly Vector2 CardSize = new(96, 96);

    private readonly List<(Toggle Tab, ScrollList List, Action Refresh)> shelves = [];

    public StickerSheet()
    {
        DownloadText = Text("Stickers and logos come from the shop. Fetch them once, and they stay on this device.", Theme.Body, Theme.Ink, Length.Fill);
        RetryText = Text("Some stickers could not be fetched. Check the connection and try again.", Theme.Body, Theme.Bad, Length.Fill).Owner;
        Rows = [.. Kinds.Select(kind => StatusRow(kind.Name, kind.Words))];
        LoadingPanel = Widget("StickerProgress", new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Near }, [.. Rows.Select(row => (Child)row.Owner)]);
        Download = Widget(
            "StickerDownload",
            new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Near },
            DownloadText,
            RetryText,
            LoadingPanel,
            Start);
        Lists = Widget("StickerLists", new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Near });
        Sheet = Sheet.Create("StickersSheet", "Stickers", actions: [], Download, Lists);

        // A list fills while it is hidden, and is brought up to date when it shows: each refresh does nothing unless it changed.
        Lists.Add(new Presenter { Present = RefreshShown });
    }

    /// <summary>The five catalogues in the order of their tabs: the name that their controls begin with, and their words.</summary>
    public static (string Name, string Words)[] Kinds { get; } =
    [
        ("BlackStickers", "Black"), ("WhiteStickers", "White"), ("ColorStickers", "Colour"), ("ArmLogos", "Logos"), ("WindshieldStickers", "Banners"),
    ];

    public Sheet Sheet { get; }

    /// <summary>Shown until the stickers have been fetched once.</summary>
    public SceneObject Download { get; }

    public Label DownloadText { get; }

    public SceneObject RetryText { get; }

    public SceneObject LoadingPanel { get; }

    /// <summary>The progress rows, in the order of <see cref="Kinds"/>.</summary>
    public UIDownloadStatusItem[] Rows { get; }

    public Button Start { get; } = Controls.MainButton("DownloadStickers", "Download");

    /// <summary>The tabs and their lists, shown once the stickers are there.</summary>
    public SceneObject Lists { get; }

    /// <summary>Adds the next catalogue's tab and list, whose cells show each sticker's thumbnail.</summary>
    /// <param name="refresh">Brings the list up to date when it is shown.</param>
    /// <param name="codeOf">The code of the sticker of a row.</param>
    public ScrollList AddShelf(ListCell cell, Action refresh, Func<int, string?> codeOf)
    {
        (string name, string words) = Kinds[shelves.Count];
        Toggle tab = Controls.Tab($"{name}Tab", words);
        SceneObject card = Widget("Card", new Box { Width = CardSize.X, Height = CardSize.Y });
        Image picture = card.Add(new Image { KeepsShape = true, CornerRadius = Theme.ControlRadius });
        card.Add(new Item());
        card.Add(cell).iconImage = picture;
        cell.Configured.Bind(card.Add(new StickerCard { CodeOf = codeOf }).Present);
        ScrollList list = Widget($"{name}List", EdgeToEdge(Flow.Overlay, CardSize.Y))
            .Add(new ScrollList { CellTemplate = card, CellSize = CardSize, Gap = Theme.Near });
        shelves.Add((tab, list, refresh));
        tab.Changed.Bind(isOn =>
        {
            list.Owner.IsActive = isOn;
            if (isOn)
                refresh();
        });

        if (shelves.Count == Kinds.Length)
            Finish();

        return list;
    }

    private static UIDownloadStatusItem StatusRow(string name, string words)
    {
        Label percent = Text("0%", Theme.Caption, Theme.QuietInk);
        var fill = new Box { Width = Length.Share(0), Height = BarHeight };
        var rest = new Box { Width = Length.Fill, Height = BarHeight };
        SceneObject bar = Widget(
            "Bar",
            new Box { Width = Length.Fill, Height = BarHeight, Flow = Flow.Row },
            Widget("Done", fill).With(new Image { Colour = Theme.Accent, CornerRadius = float.MaxValue }),
            Widget("ToDo", rest).With(new Image { Colour = Theme.Track, CornerRadius = float.MaxValue }));
        SceneObject row = Widget(
            $"{name}Progress",
            new Box { Width = Length.Fill, Flow = Flow.Row, Gap = Theme.Near },
            Text(words, Theme.Caption, Theme.Ink, 72),
            bar,
            percent).With(new CanvasGroup());
        return row.Add(new UIDownloadStatusItem { percentText = percent, fill = fill, rest = rest });
    }

    /// <summary>Puts the tabs above the lists and shows the first.</summary>
    private void Finish()
    {
        Controls.Tabs("StickerKinds", [.. shelves.Select(shelf => shelf.Tab)]).Owner.SetParent(Lists);
        foreach ((_, ScrollList list, _) in shelves)
        {
            list.Owner.SetParent(Lists);
            list.Owner.IsActive = false;
        }

        shelves[0].List.Owner.IsActive = true;
        shelves[0].Tab.IsOn = true;
    }

    private void RefreshShown()
    {
        foreach ((Toggle tab, _, Action refresh) in shelves)
        {
            if (tab.IsOn)
                refresh();
        }
    }
}
