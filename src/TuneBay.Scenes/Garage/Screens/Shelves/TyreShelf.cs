/*
 * Shows one fixed row of tyre cards whatever the car, so a restock only has to find the fitted
 * one: it matches the name of the tyre object on the car against the product codes, and Open
 * scrolls to that row.
 */
using TuneBay.Engine.Assets;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;
using TuneBay.Game.Garage.Records;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Parts;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>The tyres, which are the same for every car and so have a fixed card each.</summary>
internal sealed class TyreShelf : Shelf
{
    public static readonly Viewpoint AtFrontWheel = new(Yaw: -52, Pitch: 5, Distance: 9, Focus: new(0, 0.75f, -0.35f));

    private readonly Product[] tyres;
    private readonly CarRig[] cars;
    private readonly MainSaveAndLoad saver;
    private readonly ScrollView row;

    public TyreShelf(SceneAssets assets, CarRig[] cars, MainSaveAndLoad saver)
        : base("Tyres", "Tyres", AtFrontWheel)
    {
        this.cars = cars;
        this.saver = saver;
        tyres = assets.Tyres();
        row = Layout.Scrolling("TyreList", Layout.EdgeToEdge(), [.. tyres.Select(Card)]);

        Layout.Child Card(Product tyre, int index)
        {
            // The card gets this shelf while row is still unset, so Widget cannot be used from
            // here.
            ProductCard card = ProductCard.Create(this);
            (card.Item._Type, card.Item.Index) = (Item.Type.Tire, index);
            card.Picture.Sprite = new Sprite(tyre.Picture(assets));
            return card;
        }
    }

    public override SceneObject Widget => row.Owner;

    public override bool IsFinal => true;

    /// <summary>
    /// With nothing fitted, FittedRow is -1 and Max(-1, 0) reveals the first card.
    /// </summary>
    public override void Open() => row.Reveal(row.Content.Owner.Children[Math.Max(FittedRow, 0)]);

    public override void Save() => saver.SaveObjects();

    /// <summary>
    /// The cards were made from this same array, so a product's row is also its card's index.
    /// </summary>
    protected override Product[] ProductsOf(int car) => tyres;

    protected override string FittedCode(int car) =>
        cars[car].Wheels.TireAnchors[0].Children is [var tyre, ..] ? MainSaveAndLoad.RemoveCloneTag(tyre.Name) : "";
}
