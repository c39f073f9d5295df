using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;
using TuneBay.Game.Garage.Records;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>How a row of the cart looks: picture, label, kind and remove button, in the layout that <see cref="CartRow"/> fixes.</summary>
internal static class CartRowTemplate
{
    private const float PictureWidth = 72;

    /// <summary>Room for the three lines of a sticker's label.</summary>
    private const float Height = 54;
    private const float LabelWidth = 220;
    private const float Radius = 10;

    public static SceneObject Create()
    {
        Button remove = Controls.IconButton("Remove", Icons.Bin);
        Place(remove, Alignment.Right, new Edges(Right: Theme.Tight));

        // The label is the picture's child, and hangs out of it to the right.
        Label label = Text("", Theme.Body with { Size = 14, IsBold = true, MaxLines = 3 }, Theme.Ink, LabelWidth);
        Place(label, Alignment.Left, new Edges(Left: PictureWidth + Theme.Apart));

        // Rows of rims are the only ones that are not told their kind.
        var item = new Item { _Type = Item.Type.Rim13 };
        SceneObject picture = Widget("Picture", new Box { Width = PictureWidth, Height = Height, Align = Alignment.Left }, label)
            .With(new Image { Sprite = new Sprite(BlankPicture()), KeepsShape = true, CornerRadius = Radius }, item);

        Label kind = Text("", Theme.Caption, Theme.QuietInk);
        Place(kind, Alignment.Right, new Edges(Right: Theme.TouchSize + Theme.Apart));
        kind.Owner.Add(new KindCaption { Item = item, Caption = kind });

        return Widget("CartRow", new Box { Width = Length.Fill, Height = Height }, remove, picture, kind)
            .With(new Image { Colour = Theme.RaisedFill.Disabled, CornerRadius = Radius });
    }

    private static void Place(Component widget, Vector2 align, Edges margin)
    {
        Box box = widget.Owner.Get<Box>()!;
        box.Align = align;
        box.Margin = margin;
    }

    private static Texture BlankPicture() => new(1, 1) { [0, 0] = Theme.Track };
}
