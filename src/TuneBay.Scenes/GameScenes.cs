using TuneBay.Engine.Assets;
using TuneBay.Engine.Platform;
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

    /// <summary>
    /// Starts decoding the large files of the scene that the game starts in, on the workers, before there is a host to build it:
    /// its build then finds them in the library. Hold the result until that build is done, since the library holds them only weakly.
    /// </summary>
    /// <returns>Null if one of them cannot be read, which the build then says.</returns>
    public static Task<SceneAssets?> PreloadFirst(AssetLibrary library) => Task.Run(() =>
    {
        var assets = new SceneAssets(library);
        try
        {
            GarageScene.LoadSideBySide(assets);

            // Decoding leaves the file bytes, the panoramas' pixels and the models' buffers behind, and the collector keeps the
            // room that they took until a collection is told to hand it back. The memory cleaner does so two seconds into the
            // garage, but the garage's first seconds take the most memory, so it is done here as well, before the build.
            ProcessMemory.CollectAndHandBack();
            return assets;
        }
        catch (AssetException)
        {
            return null;
        }
    });
}
