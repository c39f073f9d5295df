namespace TuneBay.Scenes.Garage;

/// <summary>A place to show the car in, and how the camera frames it there.</summary>
public sealed record Surroundings(string Name)
{
    public static IReadOnlyList<Surroundings> All { get; } = [new("Studio"), new("Workshop"), new("Dusk")];

    /// <summary>
    /// With the <see cref="FieldOfView"/>, just far enough for the longest car to be whole from every side in the portrait frame.
    /// </summary>
    public float Distance { get; init; } = 10;

    public float FieldOfView { get; init; } = 52;

    public float Nearest { get; init; } = 4;

    public float Furthest { get; init; } = 11.5f;

    public string ModelPath => $"surroundings/{Name}.glb";

    public string PanoramaPath => $"surroundings/{Name}.hdr";

    public string ThumbnailPath => $"surroundings/{Name}.png";
}
