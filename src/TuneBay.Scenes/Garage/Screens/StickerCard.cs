using TuneBay.Game.Garage.Records;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>Names a sticker's card after its code, whichever row it shows.</summary>
internal sealed class StickerCard : Component
{
    public required Func<int, string?> CodeOf { get; init; }

    public void Present(Item item) => Owner.Name = $"{CodeOf(item.Index)}Card";
}
