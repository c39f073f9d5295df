using System.Text.Json;

namespace TuneBay.Engine.Push;

/// <summary>
/// What a feed sends: an event "token" whose data is the device's token, and events "message" whose data is a JSON object
/// <c>{"notification": {"title": "…", "body": "…"}, "data": {"key": "value"}}</c>, both parts optional.
/// </summary>
public static class PushFeedFormat
{
    public const string TokenEvent = "token";
    public const string MessageEvent = "message";
    public const string MediaType = "text/event-stream";

    /// <summary>The stream of a topic, below the feed's host.</summary>
    public static string TopicPath(string topic) => $"/push/topics/{Uri.EscapeDataString(topic)}";

    /// <exception cref="JsonException">The data is not such an object.</exception>
    public static PushMessage ReadMessage(string topic, string json)
    {
        Body body = JsonSerializer.Deserialize<Body>(json, JsonSerializerOptions.Web) ?? throw new JsonException("The message is null.");
        PushNotification? notification = body.Notification is { } shown ? new(shown.Title ?? "", shown.Body ?? "") : null;
        return new PushMessage(topic, notification, body.Data ?? []);
    }

    private sealed record Body(Shown? Notification, Dictionary<string, string>? Data);

    private sealed record Shown(string? Title, string? Body);
}
