using TuneBay.Art.Cars.Parts;

namespace TuneBay.Art.Catalogue;

/// <summary>Something that can be ordered for a car.</summary>
/// <param name="Name">What the list shows under its picture: two or three words.</param>
/// <param name="Part">None for what the factory fits, which is in the car's own file.</param>
internal sealed record Product(string Name, Accessory? Part = null);
