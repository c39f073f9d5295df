/*
 * Lists one category of a catalogue's parts for the car last stocked, from records that may arrive
 * late. ProductsOf notes the car and turns its records into products, and a presenter on the list
 * watches the record count and restocks when it no longer fits the products held. The product
 * cards in the list take their rows from this shelf.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Parts;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>The list of a catalogue whose records are downloaded for each car. Until they have come, it says why it is empty.</summary>
internal sealed class DownloadedShelf : Shelf
{
    private readonly ShippedCatalogue catalogue;
    private readonly string unlisted;
    private readonly string word;
    private Product[] products = [];
    /// <summary>
    /// The car that Records reads from. It is 0 until ProductsOf is first called, so the catalogue
    /// needs an entry 0 even before that.
    /// </summary>
    private int shownCar;

    /// <param name="header">How the download stands, above the list.</param>
    /// <param name="unlisted">What the sheet says of the factory's part, which is not in the list.</param>
    public DownloadedShelf(PartCategory category, ShippedCatalogue catalogue, ListCell cell, SceneObject header, string unlisted)
        : base(category.Kind.ToString(), category.Word, category.View)
    {
        this.catalogue = catalogue;
        this.unlisted = unlisted;
        word = category.Word;
        Header = header;

        ProductCard card = ProductCard.Create(this);
        card.Owner.Add(cell).iconImage = card.Picture;
        cell.Configured.Bind(card.Present);
        List = Layout.Widget($"{category.Kind}List", Layout.EdgeToEdge(Flow.Overlay, ProductCard.Size.Y))
            .Add(new ScrollList { CellTemplate = card.Owner, CellSize = ProductCard.Size, Gap = Theme.Near });
        SceneObject empty = Widget(
            "Empty",
            new Box { Width = Length.Fill, Height = Length.Fill },
            Text("Nothing to fit yet", Theme.Caption, Theme.QuietInk, Length.Fill));
        empty.SetParent(List.Owner);
        List.Owner.Add(new Presenter
        {
            Present = () =>
            {
                int count = Records.Count;
                empty.IsActive = count == 0;
                // Comparing counts is cheap enough to repeat; the codes themselves are compared in
                // ProductsOf.
                if (count != products.Length)
                    Restock(shownCar);
            },
        });
    }

    public ScrollList List { get; }

    public override SceneObject Widget => List.Owner;

    public override SceneObject Header { get; }

    public override string UnlistedText => unlisted;

    private IReadOnlyList<PartRecord> Records => catalogue.Entries[shownCar].Records;

    public override void Open()
    {
        // The catalogue is refreshed before the list scrolls to the fitted row.
        catalogue.RefreshUIOnPanelOpen();
        List.ShowRow(FittedRow);
    }

    public override void Save() => catalogue.SaveModelData();

    protected override Product[] ProductsOf(int car)
    {
        // Must be set before Records is read, or the codes of the previous car would be compared.
        shownCar = car;
        // The array is rebuilt only when the codes differ in number, value or order. A word of
        // "Wing" and a code of "07" give the name "Wing 07".
        if (!products.Select(product => product.Code).SequenceEqual(Records.Select(record => record.CodeNumber)))
            products = [.. Records.Select(record => new Product(record.CodeNumber, $"{word} {record.CodeNumber}"))];

        return products;
    }

    /// <summary>
    /// The first mount speaks for the whole car, so an entry needs at least one.
    /// </summary>
    protected override string FittedCode(int car) => catalogue.FittedCode(catalogue.Entries[car], catalogue.Entries[car].Mounts[0]);
}
