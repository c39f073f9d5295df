using TuneBay.Engine.Graphics;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>Turns a tap on a list cell into a preview on the shown car, and then keeps that preview, with a row in the cart, or drops it.</summary>
public sealed class Confirm : Component
{
    /// <summary>The template of a row. <see cref="CartRow"/> describes its layout.</summary>
    public required SceneObject CartItem;

    /// <summary>The parent of the rows, and of nothing else.</summary>
    public required SceneObject CartList;

    /// <summary>What an order sends: the label of each row, oldest first.</summary>
    public readonly List<string> CartListCodeNumber = [];

    /// <param name="label">The row's entry in <see cref="CartListCodeNumber"/>. An empty one makes no entry.</param>
    public SceneObject AddCartRow(Texture? thumbnail, Item.Type? kind, string label, CartPlacement placement)
    {
        var row = CartRow.Copy(CartItem, CartList, placement);
        row.Show(thumbnail, kind, label);
        if (label != "")
            CartListCodeNumber.Add(label);

        row.RemoveButton?.Clicked.Listen(() =>
        {
            // The row lasts until the end of the frame, and a second press must not take an equal row's entry.
            row.RemoveButton.IsInteractable = false;
            CartListCodeNumber.Remove(label);
            row.Owner.Destroy();
        });
        return row.Owner;
    }
}
