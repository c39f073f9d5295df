using TuneBay.Engine.Push;

namespace TuneBay.Testing;

/// <summary>A push client that is always available and sends only what the test tells it to, from a worker as a real one does.</summary>
public sealed class ScriptedPushClient : IPushClient
{
    public event EventHandler<PushTokenEventArgs>? TokenReceived;

    public event EventHandler<PushMessageEventArgs>? MessageReceived;

    /// <summary>The topics asked for, in order.</summary>
    public List<string> Topics { get; } = [];

    public bool HasListeners => TokenReceived is not null || MessageReceived is not null;

    public Task<PushDependencyStatus> CheckAndFixDependencies() => Task.FromResult(PushDependencyStatus.Available);

    public Task Subscribe(string topic)
    {
        lock (Topics)
            Topics.Add(topic);

        return Task.CompletedTask;
    }

    /// <summary>Raises the event on a worker and waits until every handler has returned.</summary>
    public void SendToken(string token) => Task.Run(() => TokenReceived?.Invoke(this, new PushTokenEventArgs(token))).GetAwaiter().GetResult();

    /// <inheritdoc cref="SendToken"/>
    public void Send(PushMessage message) =>
        Task.Run(() => MessageReceived?.Invoke(this, new PushMessageEventArgs(message))).GetAwaiter().GetResult();
}
