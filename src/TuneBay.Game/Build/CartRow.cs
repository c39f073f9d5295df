using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

public enum CartPlacement
{
    First,
    Last,
}

/// <summary>
/// The layout that every row of a cart has. Its first child is the remove button, named after the label. Its second has the
/// thumbnail's <see cref="Image"/> and the row's <see cref="Item"/>, and that one's first child has the label.
/// </summary>
public readonly record struct CartRow(SceneObject Owner)
{
    public Button? RemoveButton => Owner.Children[0].Get<Button>();

    public Image Thumbnail => Owner.Children[1].Get<Image>()!;

    public Item? Item => Owner.Children[1].Get<Item>();

    public Label Label => Owner.Children[1].Children[0].Get<Label>()!;

    internal static CartRow Copy(SceneObject template, SceneObject list, CartPlacement placement)
    {
        SceneObject copy = template.Clone(list);
        if (placement == CartPlacement.First)
            copy.SetSiblingIndex(0);

        return new CartRow(copy);
    }

    /// <param name="thumbnail">Without one the row keeps the template's picture.</param>
    internal void Show(Texture? thumbnail, Item.Type? kind, string label)
    {
        if (thumbnail.IsPresent())
            Thumbnail.Sprite = new Sprite(thumbnail);

        if (kind is not null)
            Item?._Type = kind.Value;

        Label.Text = Owner.Children[0].Name = label;
    }
}
