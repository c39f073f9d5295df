namespace TuneBay.Scenes.Cars;

/// <summary>The groups of surfaces that can take stickers, each on its own rendering layer.</summary>
internal enum Surface
{
    Other,
    Paint,
    Glass,
    Lamps,
}
