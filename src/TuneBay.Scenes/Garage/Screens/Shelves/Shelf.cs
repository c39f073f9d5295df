using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Parts;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>One category of a <see cref="ProductSheet"/>: its tab, its row of cards, and which of them the car wears.</summary>
internal abstract class Shelf(string name, string word, Viewpoint view)
{
    public const int NoRow = -1;

    public Toggle Tab { get; } = Controls.Tab($"{name}Tab", word);

    public Viewpoint View => view;

    public abstract SceneObject Widget { get; }

    /// <summary>A tap fits the product for good, so there is nothing to confirm or to revert.</summary>
    public virtual bool IsFinal => false;

    /// <summary>What the sheet shows above the shelf, such as how its download stands. Shelves may share one.</summary>
    public virtual SceneObject? Header => null;

    /// <summary>What the sheet says while the car wears nothing that the shelf offers.</summary>
    public virtual string UnlistedText => "Nothing fitted";

    public Signal<Item> Tapped { get; } = new();

    /// <summary>Those of the shown car, by row.</summary>
    public Product[] Products { get; private set; } = [];

    public int FittedRow { get; private set; } = NoRow;

    /// <summary>The row that is being tried on.</summary>
    public int TriedRow { get; set; } = NoRow;

    /// <summary>The row whose product is on the car at this moment.</summary>
    public int ShownRow => TriedRow == NoRow ? FittedRow : TriedRow;

    /// <summary>Looks again at what a car is offered and what it wears.</summary>
    public void Restock(int car)
    {
        Products = ProductsOf(car);
        string fitted = FittedCode(car);
        FittedRow = Array.FindIndex(Products, product => product.Code == fitted);
    }

    /// <summary>Brings the fitted product's card into view.</summary>
    public abstract void Open();

    /// <summary>Writes down what the cars wear now, so that it survives even a crash.</summary>
    public abstract void Save();

    protected abstract Product[] ProductsOf(int car);

    protected abstract string FittedCode(int car);
}
