using TuneBay.Engine.Assets;

namespace TuneBay.Engine.Audio;

public static class SoundAssets
{
    /// <summary>A shipped WAV or MP3 file.</summary>
    /// <exception cref="AssetException">The file is missing or does not decode.</exception>
    public static AudioClip Sound(this SceneAssets assets, string path) => assets.Load(path, AudioClip.Decode);
}
