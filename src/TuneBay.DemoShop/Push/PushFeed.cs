using System.Text.Json;
using System.Threading.Channels;

namespace TuneBay.DemoShop.Push;

/// <summary>
/// The demo's push messages: whatever is published to a topic goes to everyone who follows it, and the latest are kept, so that a
/// listener who lost the stream for a while gets what it missed. Safe on any thread.
/// </summary>
public sealed class PushFeed
{
    private const int KeptMessages = 100;

    private readonly Lock gate = new();
    private readonly List<PushEvent> kept = [];
    private readonly List<Listener> listeners = [];
    private long lastId;

    public void Publish(string topic, string title, string body)
    {
        string data = JsonSerializer.Serialize(new { notification = new { title, body } });
        lock (gate)
        {
            var published = new PushEvent(++lastId, topic, data);
            kept.Add(published);
            if (kept.Count > KeptMessages)
                kept.RemoveAt(0);

            foreach (Listener listener in listeners.Where(listener => listener.Topic == topic))
                listener.Events.Writer.TryWrite(published);
        }
    }

    /// <summary>Follows a topic until the listener is disposed.</summary>
    /// <param name="afterId">The last event that the listener already has, if it had any.</param>
    internal Listener Listen(string topic, long? afterId)
    {
        var listener = new Listener(this, topic);
        lock (gate)
        {
            listener.StartId = lastId;

            // Within the lock, so that nothing published meanwhile is lost or sent twice.
            foreach (PushEvent missed in kept.Where(missed => missed.Topic == topic && missed.Id > afterId))
                listener.Events.Writer.TryWrite(missed);

            listeners.Add(listener);
        }

        return listener;
    }

    internal sealed record PushEvent(long Id, string Topic, string Data);

    internal sealed class Listener(PushFeed feed, string topic) : IDisposable
    {
        public string Topic => topic;

        /// <summary>The id of the last message published before it began, after which it misses nothing.</summary>
        public long StartId { get; set; }

        public Channel<PushEvent> Events { get; } = Channel.CreateUnbounded<PushEvent>();

        public void Dispose()
        {
            lock (feed.gate)
                feed.listeners.Remove(this);
        }
    }
}
