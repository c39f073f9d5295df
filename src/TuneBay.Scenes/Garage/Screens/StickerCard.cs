using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>
/// Names a sticker's card after its code, whichever row it shows, shows the whole thumbnail however long it is, and tells of a
/// tap on it.
/// </summary>
internal sealed class StickerCard : Component
{
    public required Func<int, string?> CodeOf { get; init; }

    public required Action<Item> Choose { get; init; }

    public void Tap()
    {
        if (Owner.Get<Item>() is { } item)
            Choose(item);
    }

    public void Present(Item item)
    {
        Owner.Name = $"{CodeOf(item.Index)}Card";

        // A square around the picture: its clear margins, drawn clamped, let a long sticker fit the card uncut.
        if (Owner.Get<Image>() is { Sprite.Texture: { } thumbnail } image)
        {
            float side = Math.Max(thumbnail.Width, thumbnail.Height);
            thumbnail.Wrap = TextureWrap.Clamp;
            image.Sprite = new Sprite(thumbnail, new Rect((thumbnail.Width - side) / 2, (thumbnail.Height - side) / 2, side, side));
        }
    }
}
