namespace TuneBay.Engine.Assets;

/// <summary>A shipped file is missing or unusable. The message is one plain sentence, fit to show to the user.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
