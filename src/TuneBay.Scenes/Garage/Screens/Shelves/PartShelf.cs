/*
 * Serves the products of one category from a table prepared in advance, so switching cars is just
 * a lookup. The catalogue supplies what the table lacks: which part is fitted, the refresh on
 * opening, and saving.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Parts;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>The list that a catalogue of shipped parts feeds.</summary>
internal sealed class PartShelf : Shelf
{
    private readonly ShippedCatalogue catalogue;
    /// <summary>
    /// Indexed by car first, with the same car numbers as the catalogue's entries; both must cover
    /// every car that is stocked.
    /// </summary>
    private readonly Product[][] productsByCar;

    public PartShelf(PartCategory category, ShippedCatalogue catalogue, ListCell cell, Product[][] productsByCar)
        : base(category.Kind.ToString(), category.Word, category.View)
    {
        this.catalogue = catalogue;
        this.productsByCar = productsByCar;

        ProductCard card = ProductCard.Create(this);
        card.Owner.Add(cell).iconImage = card.Picture;
        cell.Configured.Bind(card.Present);
        List = Layout.Widget($"{category.Kind}List", Layout.EdgeToEdge(Flow.Overlay, ProductCard.Size.Y))
            .Add(new ScrollList { CellTemplate = card.Owner, CellSize = ProductCard.Size, Gap = Theme.Near });
    }

    public ScrollList List { get; }

    public override SceneObject Widget => List.Owner;

    public override void Open()
    {
        // The catalogue is refreshed before the list scrolls to the fitted row.
        catalogue.RefreshUIOnPanelOpen();
        List.ShowRow(FittedRow);
    }

    public override void Save() => catalogue.SaveModelData();

    protected override Product[] ProductsOf(int car) => productsByCar[car];

    /// <summary>
    /// Reads the first mount only, so an entry must have one.
    /// </summary>
    protected override string FittedCode(int car) => catalogue.FittedCode(catalogue.Entries[car], catalogue.Entries[car].Mounts[0]);
}
