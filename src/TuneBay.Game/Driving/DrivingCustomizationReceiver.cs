using TuneBay.Game.Garage;

namespace TuneBay.Game.Driving;

/// <summary>
/// Dresses one driving car in the parts that the garage packed. Its hierarchy mirrors the garage's: categories named as there,
/// each with a folder named after the car. Only the receiver of the car being driven may run, since it uses up the transport.
/// </summary>
public sealed class DrivingCustomizationReceiver : Component
{
    private static readonly string[] WheelSlots = ["FrontL", "FrontR", "BackL", "BackR"];
    private static readonly string[] WheelWords = ["Tire", "Rim", "Wheel"];

    public SceneObject? carRoot;
    public string carName = "";

    /// <summary>Raised with <see cref="carRoot"/> once the parts are on it, so that the scene can give them its own paint.</summary>
    public Signal<SceneObject> Applied { get; } = new();

    public void ApplyCustomizations()
    {
        if (Scene.Roots.FirstOrDefault(root => root.Name == GarageTransporter.TransportName && !root.IsDestroyed) is not { } bag)
        {
            Log.Info("No transport bag found. The car will load with default parts.");
            return;
        }

        foreach (SceneObject category in bag.Children.ToArray())
        {
            if (carRoot is null || FindDeepChild(carRoot, category.Name)?.FindChild(carName) is not { } target)
                continue;

            if (IsWheelCategory(category))
            {
                foreach (string slot in WheelSlots)
                {
                    if (FindDeepChild(category, slot) is { } source && FindDeepChild(target, slot) is { } place)
                        Replace(place, source);
                }
            }
            else
            {
                Replace(target, category);
            }
        }

        bag.Destroy();
        if (carRoot is not null)
            Applied.Raise(carRoot);
    }

    /// <summary>The first descendant with that name, depth first, the parent itself excluded.</summary>
    public static SceneObject? FindDeepChild(SceneObject parent, string childName)
    {
        foreach (SceneObject child in parent.Children)
        {
            if (child.Name == childName)
                return child;

            if (FindDeepChild(child, childName) is { } found)
                return found;
        }

        return null;
    }

    protected override void OnStart() => ApplyCustomizations();

    private static bool IsWheelCategory(SceneObject category) =>
        WheelWords.Any(word => category.Name.Contains(word, StringComparison.Ordinal))
        || category.Children.Any(child => WheelSlots.Contains(child.Name));

    /// <summary>Both walk from the last child to the first; a moved part keeps its pose relative to its new parent.</summary>
    private static void Replace(SceneObject target, SceneObject source)
    {
        for (int index = target.Children.Count - 1; index >= 0; index--)
            target.Children[index].Destroy();

        for (int index = source.Children.Count - 1; index >= 0; index--)
            source.Children[index].SetParent(target);
    }
}
