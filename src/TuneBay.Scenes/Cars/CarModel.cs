namespace TuneBay.Scenes.Cars;

/// <param name="Name">The car's identity everywhere: its file, its object, its folders and its preference keys.</param>
public sealed record CarModel(string Name, string BodyStyle)
{
    public static IReadOnlyList<CarModel> All { get; } =
    [
        new("Brisa", "Hot hatchback"),
        new("Meridan", "Sports saloon"),
        new("Torvik", "Compact SUV"),
    ];

    public string Path => $"cars/{Name}.glb";
}
