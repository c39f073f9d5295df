/*
 * Lists the rims of one category, taken from a catalogue that loads them while the garage runs.
 * When the catalogue reports that rims are loaded, the shelf restocks for the car last shown, and
 * ProductsOf rebuilds its products if the codes have changed. The products do not depend on the
 * car, but the fitted one does, and it is read from the rim hanging on the car's wheels rather
 * than from the catalogue.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Parts;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>One category of downloaded rims, the same for every car. Until the rims have come, it says why it is empty.</summary>
internal sealed class RimShelf : Shelf
{
    private readonly Rim category;
    private readonly RimComponentHybrid catalogue;
    private readonly CarRig[] cars;
    private readonly SceneObject empty;
    private readonly string word;
    private Product[] products = [];
    /// <summary>
    /// Remembered so that the handler of OnRimsLoaded, which is told no car, can restock for the
    /// right one.
    /// </summary>
    private int shownCar;

    public RimShelf(string word, Rim category, RimComponentHybrid catalogue, CarRig[] cars, SceneObject tools)
        : base(category.FolderNameInVessmark, word, TyreShelf.AtFrontWheel)
    {
        this.category = category;
        this.catalogue = catalogue;
        this.cars = cars;
        this.word = word;
        Header = tools;

        ProductCard card = ProductCard.Create(this);
        var cell = card.Owner.Add(new RimCell { iconImage = card.Picture });
        cell.Configured.Bind(card.Present);
        List = Layout.Widget($"{category.FolderNameInVessmark}List", Layout.EdgeToEdge(Flow.Overlay, ProductCard.Size.Y))
            .Add(new ScrollList { CellTemplate = card.Owner, CellSize = ProductCard.Size, Gap = Theme.Near });
        // The category is given the list as well, so both work on the same ScrollList.
        category.ScrollRect = List;
        empty = Widget(
            "Empty",
            new Box { Width = Length.Fill, Height = Length.Fill },
            Text("No rims in this range yet", Theme.Caption, Theme.QuietInk, Length.Fill));
        empty.SetParent(List.Owner);
        // An empty category counts as empty only once building is over, so the text does not show
        // while rims are still being made.
        List.Owner.Add(new Presenter { Present = () => empty.IsActive = !catalogue.IsBuilding && category.GetItemCount() == 0 });
        catalogue.OnRimsLoaded += () => Restock(shownCar);
    }

    public ScrollList List { get; }

    public override SceneObject Widget => List.Owner;

    public override SceneObject Header { get; }

    public override string UnlistedText => "Factory rims";

    public override void Open()
    {
        catalogue.RefreshRimUI((int)category.Category);
        List.ShowRow(FittedRow);
    }

    public override void Save() => catalogue.SaveRims();

    protected override Product[] ProductsOf(int car)
    {
        shownCar = car;
        // The lengths are compared first, which spares the walk through the codes when they
        // differ. With equal lengths, a changed code or order still leads to new products.
        if (products.Length != category.GetItemCount() || !products.Select(product => product.Code).SequenceEqual(category.RimsByFolder.Select(rim => rim.CodeNumber)))
            products = [.. category.RimsByFolder.Select(rim => new Product(rim.CodeNumber, $"{word} {rim.CodeNumber}"))];

        return products;
    }

    /// <summary>
    /// Only the first anchor is looked at, and its first child is taken as the rim. A wheel with no
    /// child gives an empty code.
    /// </summary>
    protected override string FittedCode(int car)
    {
        if (cars[car].Wheels.RimAnchors[0].Children is not [var rim, ..])
            return "";

        string code = PlacedPart.CodeOf(rim);
        // A rim that carries no code of its own is known by its template's name instead.
        return code != "" ? code : PlacedPart.TemplateName(rim.Name);
    }
}
