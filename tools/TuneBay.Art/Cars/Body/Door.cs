namespace TuneBay.Art.Cars.Body;

/// <summary>A left door, modelled closed, and a point on the upright line that it swings about.</summary>
internal sealed record Door(Part Part, Vector3 Hinge);
