using TuneBay.Game.Garage.Rig;
using TuneBay.Scenes.Cars;

namespace TuneBay.Scenes.Garage;

/// <summary>
/// The sliders and the hold buttons each keep to their own limits, but their movements add up. This sits above both
/// and takes back what is too much, so that no wheel goes through its arch and no body floats off its wheels.
/// </summary>
internal sealed class BumpStops : Component
{
    public required CarRig[] Cars { get; init; }

    protected override void OnLateUpdate()
    {
        if (Array.Find(Cars, static car => car.Car.IsActive) is not { } shown)
            return;

        Vector3 front = shown.FrontAxle.Transform.Position;
        Vector3 rear = shown.RearAxle.Transform.Position;
        Stance.Apply(Transform, Correction(front), Correction(rear), shown.Wheelbase);
    }

    private float Correction(Vector3 axle)
    {
        float asked = Vector3.Transform(axle, Transform.WorldToLocal).Y;
        return Math.Clamp(asked, SuspensionSetup.LowestRide, SuspensionSetup.HighestRide) - asked;
    }
}
