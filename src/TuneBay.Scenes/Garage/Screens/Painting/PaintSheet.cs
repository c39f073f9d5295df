using TuneBay.Engine.Assets;
using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Paint;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens.Painting;

/// <summary>Paint and glass, a page at a time. What is marked as chosen is read from the car's materials, so it is always true.</summary>
internal sealed class PaintSheet
{
    private const float PageHeight = 196;

    /// <summary>Enough for the heading, the tabs and a page, with the dock below them.</summary>
    private const float RoomNeeded = 408;

    public PaintSheet(SceneAssets assets)
    {
        Wraps = new SetsPage("WrapsPage", PaintSet.Wraps, assets);
        Rims = new SetsPage("RimsPage", PaintSet.Rims, assets);
        (string Word, SceneObject Page)[] pages =
        [
            ("Colour", Colour.Widget),
            ("Finish", Finish.Widget),
            ("Wraps", Wraps.Widget),
            ("Rims", Rims.Widget),
            ("Trim", Trim.Widget),
            ("Glass", Glass.Widget),
        ];
        Toggle[] tabs = [.. pages.Select(entry => TabFor(entry.Word, entry.Page))];
        tabs[0].IsOn = true;
        var lift = new SheetLift();
        Glass.BlackOut.Owner.IsActive = false;
        tabs[^1].Changed.Bind(isOn => Glass.BlackOut.Owner.IsActive = isOn);
        Sheet = Sheet.Create(
            "PaintSheet",
            "Paint",
            actions: [Glass.BlackOut, lift.Up, lift.Down],
            Controls.Tabs("PaintTabs", tabs),
            Layout.Widget("Pages", new Box { Width = Length.Fill, Height = PageHeight }, [.. pages.Select(entry => (Child)entry.Page)]));
        Widget = lift.Carry(Sheet, RoomNeeded);
    }

    public SceneObject Widget { get; }

    public Sheet Sheet { get; }

    public ColourPage Colour { get; } = new();

    public FinishPage Finish { get; } = new();

    public SetsPage Wraps { get; }

    public SetsPage Rims { get; }

    public TrimPage Trim { get; } = new();

    public GlassPage Glass { get; } = new();

    /// <summary>Keeps the pages in step with the car whenever the sheet is open.</summary>
    public void Show(CarMaterials materials, PaintShop shop) => Sheet.Owner.Add(new Presenter
    {
        Present = () =>
        {
            Colour.Show(materials.Paint);
            Finish.Show(materials.Paint, shop.Body.currentIndex);
            Wraps.Show(materials.Paint);
            Rims.Show(materials.Rim);
            Trim.Show(materials.Paint, materials.Trim);
        },
    });

    private static Toggle TabFor(string word, SceneObject page)
    {
        Toggle tab = Controls.Tab($"Paint{word}", word);
        page.IsActive = false;
        tab.Changed.Bind(isOn => page.IsActive = isOn);
        return tab;
    }
}
