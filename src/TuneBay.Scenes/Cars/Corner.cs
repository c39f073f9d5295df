namespace TuneBay.Scenes.Cars;

/// <summary>The four corners of a car, as its wheels and doors are named.</summary>
internal enum Corner
{
    FrontL,
    FrontR,
    BackL,
    BackR,
}
