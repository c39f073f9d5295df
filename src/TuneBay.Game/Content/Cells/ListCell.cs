using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Content;

/// <summary>
/// One reusable row of a catalogue's list. It shows a record's icon and writes into its <see cref="Item"/> what a tap on it selects;
/// the tap itself is bound in the scene.
/// </summary>
public abstract class ListCell : Component, ScrollListCell
{
    public Image? iconImage;

    private Item? itemScript;

    /// <summary>Raised when the cell has been given a row, for whatever else the scene shows in it.</summary>
    public Signal<Item> Configured { get; } = new();

    protected string Tag => $"[{GetType().Name}]";

    protected virtual string NoItemText => $"{Tag} Item script NOT found!";

    /// <summary>Whether a missing image or item is reported again for every row.</summary>
    protected virtual bool IsVerbose => false;

    protected override void OnCreate()
    {
        itemScript = Owner.Find<Item>(includeInactive: true);
        if (itemScript is null)
            Log.Error(NoItemText);
    }

    protected void Configure(CatalogueRecord? data, int index, Item.Type kind)
    {
        if (data is null)
        {
            Log.Error($"{Tag} Data is NULL at index {index}");
            return;
        }

        SetupIcon(data.Icon);
        if (itemScript.IsPresent())
        {
            (itemScript._Type, itemScript.Index) = (kind, index);
            Configured.Raise(itemScript);
        }
        else if (IsVerbose)
        {
            Log.Error($"{Tag} itemScript is NULL at index {index}!");
        }
    }

    private void SetupIcon(Texture? texture)
    {
        if (iconImage.IsPresent())
            iconImage.Sprite = texture.IsPresent() ? new Sprite(texture) : null;
        else if (IsVerbose)
            Log.Warning($"{Tag} iconImage is NULL!");
    }
}

/// <summary>A cell whose rows all select one kind of part.</summary>
public abstract class ListCell<TRecord>(Item.Type kind) : ListCell
    where TRecord : CatalogueRecord
{
    public void ConfigureCell(TRecord? data, int index) => Configure(data, index, kind);
}
