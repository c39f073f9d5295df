/*
 * Start-up runs a routine that waits for the client's dependency check, then attaches two private
 * handlers and subscribes to the topic. Each handler posts its public counterpart to the scene
 * kept at start-up, which does the storing or logging. Destruction detaches the same handlers.
 */
using TuneBay.Engine.Push;
using TuneBay.Engine.Routines;

namespace TuneBay.Game.Shell;

/// <summary>
/// Follows the topic that every user gets, keeps the device's latest push token in the preferences, and logs the messages.
/// The client raises its events on a worker, so the handlers are handed to the main thread, where the preferences live.
/// </summary>
public sealed class PushNotificationManager : Component
{
    public const string Topic = "all_users";
    public const string TokenKey = "Push_Device_Token";

    private const string Tag = "[Push]";

    private IPushClient? client;
    /// <summary>
    /// Set before the routine starts, so it is in place by the time a handler can run.
    /// </summary>
    private Scene? scene;

    public void OnTokenReceived(object? sender, PushTokenEventArgs token)
    {
        Log.Info($"{Tag} Received a new device token.");
        Services.Preferences.SetString(TokenKey, token.Token);
        Services.Preferences.Save();
    }

    public void OnMessageReceived(object? sender, PushMessageEventArgs message)
    {
        Log.Info($"{Tag} Received a new message!");
        // A message without a notification part leaves only the line above in the log.
        if (message.Message.Notification is { } notification)
        {
            Log.Info($"Notification Title: {notification.Title}");
            Log.Info($"Notification Body: {notification.Body}");
        }
    }

    protected override void OnStart()
    {
        scene = Scene;
        StartRoutine(Connect(Services.Push));
    }

    protected override void OnDestroy()
    {
        // Still null if the dependency check has not passed, when no handler is attached.
        if (client is null)
            return;

        // Removal needs the same methods that Connect added; a new lambda here would match
        // nothing.
        client.TokenReceived -= ReceiveToken;
        client.MessageReceived -= ReceiveMessage;
        client = null;
    }

    private IEnumerable<Wait> Connect(IPushClient push)
    {
        Task<PushDependencyStatus> check = push.CheckAndFixDependencies();
        yield return Wait.For(check);

        PushDependencyStatus status = check.Outcome();
        if (status != PushDependencyStatus.Available)
        {
            Log.Error($"{Tag} The push client's dependencies could not be resolved: {status}");
            yield break;
        }

        client = push;
        // Attached before subscribing, so that events raised during the wait below are heard.
        client.TokenReceived += ReceiveToken;
        client.MessageReceived += ReceiveMessage;
        Task subscription = client.Subscribe(Topic);
        yield return Wait.For(subscription);

        // Reading this flag does not throw for a failed or cancelled task, and the handlers stay
        // attached either way.
        if (subscription.IsCompletedSuccessfully)
            Log.Info($"{Tag} Successfully subscribed to topic: {Topic}");
    }

    private void ReceiveToken(object? sender, PushTokenEventArgs token) => scene?.Post(() => OnTokenReceived(sender, token));

    private void ReceiveMessage(object? sender, PushMessageEventArgs message) => scene?.Post(() => OnMessageReceived(sender, message));
}
