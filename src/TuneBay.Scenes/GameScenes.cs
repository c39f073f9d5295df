using TuneBay.Scenes.Driving;
using TuneBay.Scenes.Garage;

namespace TuneBay.Scenes;

/// <summary>The game's scenes, by name.</summary>
public static class GameScenes
{
    /// <summary>The scene that the game starts in.</summary>
    public const string Garage = "GarageScene";

    public const string Driving = "DrivingScene";

    public static IReadOnlyDictionary<string, Action<Scene>> Builders { get; } = new Dictionary<string, Action<Scene>>
    {
        [Garage] = GarageScene.Build,
        [Driving] = DrivingScene.Build,
    };
}
