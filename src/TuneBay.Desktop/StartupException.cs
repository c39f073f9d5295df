namespace TuneBay.Desktop;

/// <summary>The program cannot start on this machine or with these settings. The message is one plain sentence for the user.</summary>
public sealed class StartupException(string message) : Exception(message);
