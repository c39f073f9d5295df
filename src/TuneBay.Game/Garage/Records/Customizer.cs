namespace TuneBay.Game.Garage.Records;

/// <summary>The garage's registry: the way to every template and every anchor.</summary>
public sealed class Customizer : Component
{
    public required Components Components;
    public required Position _Position;
}
