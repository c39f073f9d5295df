namespace TuneBay.Engine.Push;

public enum PushDependencyStatus
{
    Available,

    /// <summary>No feed was configured.</summary>
    UnavailableNoHost,
}

/// <summary>
/// The push messages of the topics that this device follows. Safe on any thread; the events are raised on a worker, so a
/// handler that touches the game must hand its work to the main thread.
/// </summary>
public interface IPushClient
{
    /// <summary>Raised whenever the feed gives this device a token, which may be a new one.</summary>
    event EventHandler<PushTokenEventArgs>? TokenReceived;

    event EventHandler<PushMessageEventArgs>? MessageReceived;

    /// <summary>Whether the client can work here at all.</summary>
    Task<PushDependencyStatus> CheckAndFixDependencies();

    /// <summary>
    /// Follows a topic from now on, with one stream for it however often it is asked for. Completes once the stream is first
    /// open; the client keeps it open from then on, coming back after every drop.
    /// </summary>
    Task Subscribe(string topic);
}

/// <param name="token">The device's address for messages to it alone. Keep it out of the log.</param>
public sealed class PushTokenEventArgs(string token) : EventArgs
{
    public string Token => token;
}

public sealed class PushMessageEventArgs(PushMessage message) : EventArgs
{
    public PushMessage Message => message;
}

/// <param name="Notification">What the system shows while the game is closed, if anything.</param>
/// <param name="Data">The message's own fields, for the game.</param>
public sealed record PushMessage(string Topic, PushNotification? Notification, IReadOnlyDictionary<string, string> Data);

public sealed record PushNotification(string Title, string Body);
