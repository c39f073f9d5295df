using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Finish;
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
    private const float SavedSize = 48;
    private static readonly Vector2 CardSize = new(96, 96);

    private readonly List<(Toggle Tab, ScrollList List, Action Refresh)> shelves = [];

    public StickerSheet()
    {
        DownloadText = Text("Stickers and logos come from the shop.", Theme.Body, Theme.Ink, Length.Fill);
        RetryText = Text("Some stickers could not be fetched.", Theme.Body, Theme.Bad, Length.Fill).Owner;
        Rows = [.. Kinds.Select(kind => StatusRow(kind.Name, kind.Words))];
        LoadingPanel = Widget("StickerProgress", new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Near }, [.. Rows.Select(row => (Child)row.Owner)]);
        Download = Widget(
            "StickerDownload",
            new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Near },
            DownloadText,
            RetryText,
            LoadingPanel,
            Start);
        ClearSavedPanel = Widget(
            "ClearSavedPanel",
            new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Tight },
            Text("Some saved stickers are no longer in the shop's lists, so they could not be put back.", Theme.Body, Theme.Bad, Length.Fill),
            Row("ClearSavedChoice", ClearSaved, KeepSaved));
        ClearSavedPanel.IsActive = false;
        KeepSaved.Clicked.Listen(() => ClearSavedPanel.IsActive = false);
        Places = [.. StickerPlace.All.Select(place => Controls.Tab($"{place.Name}Place", place.Word))];
        PrefabButton = Widget("SavedSticker", new Box { Width = SavedSize, Height = SavedSize })
            .With(new Image { KeepsShape = true, CornerRadius = Theme.ControlRadius }, new Button());
        PrefabButton.IsActive = false;
        Saved = Scrolling("SavedStickers", EdgeToEdge(height: SavedSize));
        Lists = Widget(
            "StickerLists",
            new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Near },
            ClearSavedPanel,
            Controls.Tabs("StickerPlaces", Places),
            Row("Placement", [.. Moves.Select(move => (Child)move)]),
            Scrolling("StickerPresets", EdgeToEdge(), [AllSurfaces, .. Surfaces.Select(surface => (Child)surface), .. Presets.Select(preset => (Child)preset.Button)]),
            Widget(
                "Decision",
                new Box { Width = Length.Fill, Height = Theme.TouchSize, Flow = Flow.Row, Gap = Theme.Tight },
                Sizes[1].Button, WidthText, Sizes[0].Button, Sizes[3].Button, HeightText, Sizes[2].Button,
                Widget("Space", new Box { Width = Length.Fill }), Revert, Keep),
            Saved);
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

    /// <summary>One tab for each place on the car, in the order of <see cref="StickerPlace.All"/>.</summary>
    public Toggle[] Places { get; }

    /// <summary>
    /// Held, they move the sticker up, down, left and right, turn it anticlockwise and clockwise, and tilt the view up and down.
    /// </summary>
    public Button[] Moves { get; } =
    [
        Controls.IconButton("StickerUp", Icons.Raise),
        Controls.IconButton("StickerDown", Icons.Lower),
        Controls.IconButton("StickerLeft", Icons.Previous),
        Controls.IconButton("StickerRight", Icons.Next),
        Controls.IconButton("StickerTurnLeft", Icons.SteerLeft),
        Controls.IconButton("StickerTurnRight", Icons.SteerRight),
        Controls.IconButton("ViewUp", Icons.LookUp),
        Controls.IconButton("ViewDown", Icons.LookDown),
    ];

    /// <summary>Which surfaces take stickers: the paint, the glass and the lamps. They are all on at first.</summary>
    public Toggle[] Surfaces { get; } = [Switch("PaintSurface", "Body"), Switch("GlassSurface", "Glass"), Switch("LampsSurface", "Lamps")];

    /// <summary>Switches every surface on again.</summary>
    public Button AllSurfaces { get; } = Controls.TextButton("AllSurfaces", Icons.Tick, "All");

    /// <summary>The colours that black stickers can take, each with its swatch; the last two are holograms.</summary>
    public StickerPreset[] Presets { get; } =
    [
        .. new (string Name, int Rgb)[]
        {
            ("White", 0xFFFFFF), ("Black", 0x111111), ("Red", 0xD62828), ("Orange", 0xF77F00), ("Gold", 0xD4AF37),
            ("Green", 0x2A9D5C), ("Blue", 0x1D5FD1), ("Purple", 0x7B3FBF), ("Silver", 0xB8BEC6),
        }.Select(preset => new StickerPreset(Swatch(preset.Name, new Image { Colour = Colour.FromRgb(preset.Rgb) }), preset.Name, Colour.FromRgb(preset.Rgb))),
        new(Swatch("Hologram", new Image { Sprite = Rainbow(1) }), "Hologram", Colour.White, IsHologram: true),
        new(Swatch("Prism", new Image { Sprite = Rainbow(2.5f) }), "Prism", Colour.White, IsHologram: true, Density: 7, Brightness: 1.15f),
    ];

    /// <summary>Held, they make the sticker wider, narrower, taller and shorter, in that order.</summary>
    public (Button Button, int Change)[] Sizes { get; } =
    [
        (Controls.IconButton("StickerWider", Icons.Plus), 0),
        (Controls.IconButton("StickerNarrower", Icons.Minus), 1),
        (Controls.IconButton("StickerTaller", Icons.Plus), 2),
        (Controls.IconButton("StickerShorter", Icons.Minus), 3),
    ];

    public Label WidthText { get; } = Text("W – cm", Theme.Caption, Theme.Ink, 56);

    public Label HeightText { get; } = Text("H – cm", Theme.Caption, Theme.Ink, 56);

    public Button Revert { get; } = Controls.IconButton("RevertSticker", Icons.Reset);

    public Button Keep { get; } = Controls.MainButton("KeepSticker", "Confirm");

    /// <summary>Offers to forget the saved stickers when some of them are no longer offered.</summary>
    public SceneObject ClearSavedPanel { get; }

    public Button ClearSaved { get; } = Controls.TextButton("ClearSavedStickers", Icons.Bin, "Clear saved stickers");

    /// <summary>Hides the offer and keeps the save as it is.</summary>
    public Button KeepSaved { get; } = Controls.TextButton("KeepSavedStickers", Icons.Close, "Keep");

    /// <summary>Holds a button for each kept sticker, which takes it off again.</summary>
    public ScrollView Saved { get; }

    /// <summary>The template of those buttons.</summary>
    public SceneObject PrefabButton { get; }

    /// <summary>Raised with the item of a tapped card.</summary>
    public Signal<Item> Tapped { get; } = new();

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
        StickerCard named = card.Add(new StickerCard { CodeOf = codeOf, Choose = Tapped.Raise });
        cell.Configured.Bind(named.Present);
        card.Add(new Button()).Clicked.Bind(named.Tap);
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

    private static Toggle Switch(string name, string word)
    {
        Toggle toggle = Controls.Tab(name, word);
        toggle.IsOn = true;
        return toggle;
    }

    private static Button Swatch(string name, Image ink)
    {
        ink.CornerRadius = float.MaxValue;

        // A faint rim, so that dark inks still show on the dark sheet.
        var rim = new Image { Colour = Theme.QuietInk with { A = 0.5f }, CornerRadius = float.MaxValue, OutlineWidth = 1 };
        return Widget($"{name}Preset", new Box { Width = Theme.TouchSize, Height = Theme.TouchSize, Padding = 6 },
            Widget("Ink", new Box { Width = Length.Fill, Height = Length.Fill, Flow = Flow.Overlay }, Widget("Rim", new Box { Width = Length.Fill, Height = Length.Fill }).With(rim)).With(ink))
            .Add(new Button());
    }

    /// <summary>Bands of hue across a foil, as a hologram shows them.</summary>
    /// <param name="bands">How many times the hues come round.</param>
    private static Sprite Rainbow(float bands)
    {
        const int Pixels = 32;
        var picture = new Texture(Pixels, Pixels) { HasMipmaps = false };
        for (int y = 0; y < Pixels; y++)
        {
            for (int x = 0; x < Pixels; x++)
            {
                float phase = bands * (x + y) / (2f * Pixels);
                Colour hue = Colour.Lerp(Colours.OfHue(phase - MathF.Floor(phase)), Colour.White, 0.45f);
                picture[x, y] = Colour.Lerp(hue, Colour.White, 0.15f * y / Pixels);
            }
        }

        return new Sprite(picture);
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
        Label caption = Text(words, Theme.Caption, Theme.Ink, 72);
        var group = new CanvasGroup();
        SceneObject row = Widget($"{name}Progress", new Box { Width = Length.Fill, Flow = Flow.Row, Gap = Theme.Near }, caption, bar, percent)
            .With(group);
        return row.Add(new UIDownloadStatusItem { statusText = caption, progressText = percent, canvasGroup = group, fill = fill, rest = rest });
    }

    /// <summary>Puts the tabs above the lists and shows the first.</summary>
    private void Finish()
    {
        SceneObject kinds = Controls.Tabs("StickerKinds", [.. shelves.Select(shelf => shelf.Tab)]).Owner;
        kinds.SetParent(Lists);
        kinds.SetSiblingIndex(0);
        for (int i = 0; i < shelves.Count; i++)
        {
            SceneObject list = shelves[i].List.Owner;
            list.SetParent(Lists);
            list.SetSiblingIndex(i + 1);
            list.IsActive = false;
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

/// <summary>A colour for black stickers and its swatch. A hologram's densities, when given, replace the usual ones.</summary>
internal sealed record StickerPreset(Button Button, string Name, Colour Colour, bool IsHologram = false, float? Density = null, float? Brightness = null);
