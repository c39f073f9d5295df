/*
 * Shows one row of a shelf as a tappable card. The row comes from Item.Index, and Present looks up
 * its product and marks on the shelf; it runs when the list cell is configured and again on every
 * late update, so the marks follow the shelf without being told. A tap goes the other way: Choose
 * raises the shelf's Tapped with the item, and the card itself fits nothing.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Parts;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>A product's picture over its name. It is framed while it is on the car, and ticked while it is the fitted one.</summary>
internal sealed class ProductCard : Component
{
    private const float PictureHeight = 84;
    private const float TickSize = 20;

    /// <summary>
    /// The product last written to the card, kept so that Present rewrites the texts only when it
    /// changes.
    /// </summary>
    private Product? shown;

    /// <summary>
    /// The height is the picture's 84, a gap of 6 and 16 left for the caption.
    /// </summary>
    public static Vector2 Size => new(112, 106);

    public required Shelf Shelf { get; set; }

    public required Item Item { get; set; }

    public required Button Button { get; set; }

    public required Image Picture { get; set; }

    public required Label Caption { get; set; }

    public required SceneObject Tick { get; set; }

    public static ProductCard Create(Shelf shelf)
    {
        SceneObject tick = Widget(
            "Tick",
            new Box { Width = TickSize, Height = TickSize, Align = Alignment.TopRight, Margin = Theme.Near, Padding = 3 },
            Widget("Icon", new Box { Width = Length.Fill, Height = Length.Fill })
                .With(new Icon { Path = Icons.Tick, Colour = Theme.Panel, StrokeWidth = 3.4f }))
            .With(new Image { Colour = Theme.Accent, CornerRadius = float.MaxValue });
        Image picture = Controls.FramedPicture(PictureHeight, picture: null, tick);
        Label caption = Controls.Word("", Theme.Caption);

        SceneObject widget = Widget("Card", new Box { Width = Size.X, Height = Size.Y, Flow = Flow.Column, Gap = 6 }, picture, caption);
        ProductCard card = widget.Add(new ProductCard
        {
            Shelf = shelf,
            Item = widget.Add(new Item()),
            Button = widget.Add(new Button()),
            Picture = picture,
            Caption = caption,
            Tick = tick,
        });
        card.Button.Clicked.Bind(card.Choose);
        return card;
    }

    public void Present()
    {
        // The shelf's products can be replaced by a shorter array while a card still holds an old
        // index; such a card keeps its last look instead of reading past the end.
        if (Item.Index >= Shelf.Products.Length)
            return;

        Product product = Shelf.Products[Item.Index];
        if (shown != product)
            (shown, Owner.Name, Caption.Text) = (product, $"{product.Code}Card", product.Name);

        // The two marks can be on different cards: with row 2 fitted and row 5 on trial, card 5 is
        // framed and card 2 is ticked.
        Button.IsChosen = Item.Index == Shelf.ShownRow;
        Tick.IsActive = Item.Index == Shelf.FittedRow;
    }

    protected override void OnLateUpdate() => Present();

    private void Choose()
    {
        // Brings a partly hidden card into view first. The card must sit below a Scrollable, since
        // a missing one would fail here.
        Owner.FindAbove<Scrollable>()!.Uncover(Owner.Get<Box>()!);
        Shelf.Tapped.Raise(Item);
    }
}
