using System.Collections.Concurrent;
using System.Net;
using System.Net.ServerSentEvents;
using System.Text.Json;
using TuneBay.Engine.Http;
using TuneBay.Engine.Platform;

namespace TuneBay.Engine.Push;

/// <summary>
/// Follows topics as Server-Sent Events from a feed (<see cref="PushFeedFormat"/>): one stream for each topic, opened again after
/// every drop, sooner at first and then less often, and asking for what was missed with the id of the last event. A stream that
/// says nothing for <see cref="LongestSilence"/> counts as dropped. The token is never logged.
/// </summary>
/// <param name="host">The feed's base address, or empty if there is none.</param>
public sealed class FeedPushClient(string host, ILog log, TimeProvider clock, PushBackoff? backoff = null) : IPushClient, IDisposable
{
    public static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(60);

    private readonly PushBackoff backoff = backoff ?? PushBackoff.Default;
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, Lazy<Task>> feeds = new();
    private readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler
    {
        UseCookies = false,
        ConnectTimeout = TimeSpan.FromSeconds(30),
        Proxy = new RemoteOnlyProxy(HttpClient.DefaultProxy),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    });

    public event EventHandler<PushTokenEventArgs>? TokenReceived;

    public event EventHandler<PushMessageEventArgs>? MessageReceived;

    public Task<PushDependencyStatus> CheckAndFixDependencies() =>
        Task.FromResult(host.Length == 0 ? PushDependencyStatus.UnavailableNoHost : PushDependencyStatus.Available);

    public Task Subscribe(string topic)
    {
        ObjectDisposedException.ThrowIf(closing.IsCancellationRequested, this);
        return host.Length == 0
            ? Task.FromException(new InvalidOperationException("There is no push feed to subscribe to."))
            : feeds.GetOrAdd(topic, name => new Lazy<Task>(() => Follow(name))).Value;
    }

    /// <summary>Closes every stream.</summary>
    public void Dispose()
    {
        closing.Cancel();
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    /// <returns>Done when the stream is first open.</returns>
    private Task Follow(string topic)
    {
        var opened = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _ = Task.Run(() => Keep(topic, opened));
        return opened.Task;
    }

    private async Task Keep(string topic, TaskCompletionSource opened)
    {
        var address = new Uri(host + PushFeedFormat.TopicPath(topic));
        string lastEventId = "";
        TimeSpan delay = backoff.First;
        while (!closing.IsCancellationRequested)
        {
            try
            {
                using HttpResponseMessage reply = await Open(address, lastEventId);
                opened.TrySetResult();
                delay = backoff.First;
                using var silence = new CancellationTokenSource(LongestSilence, clock);
                using var either = CancellationTokenSource.CreateLinkedTokenSource(closing.Token, silence.Token);
                await using Stream stream = await reply.Content.ReadAsStreamAsync(closing.Token);
                SseParser<string> parser = SseParser.Create(new SilenceWatch(stream, silence, LongestSilence));
                try
                {
                    await foreach (SseItem<string> item in parser.EnumerateAsync(either.Token))
                    {
                        lastEventId = parser.LastEventId;
                        Dispatch(topic, item);
                    }

                    log.Warning($"[Push] The feed of {topic} was closed.");
                }
                catch (OperationCanceledException) when (silence.IsCancellationRequested && !closing.IsCancellationRequested)
                {
                    log.Warning($"[Push] The feed of {topic} has been silent for {LongestSilence.TotalSeconds} s.");
                }
            }
            catch (OperationCanceledException) when (closing.IsCancellationRequested)
            {
                break;
            }
            catch (Exception fault) when (fault is HttpRequestException or IOException or OperationCanceledException)
            {
                log.Warning($"[Push] The feed of {topic} cannot be reached: {fault.Message}");
            }

            if (!await Pause(delay))
                break;

            delay = backoff.Next(delay);
        }

        opened.TrySetCanceled();
    }

    private async Task<HttpResponseMessage> Open(Uri address, string lastEventId)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        request.Headers.Accept.ParseAdd(PushFeedFormat.MediaType);
        if (lastEventId.Length > 0)
            request.Headers.TryAddWithoutValidation("Last-Event-ID", lastEventId);

        HttpResponseMessage reply = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, closing.Token);
        if (reply.StatusCode == HttpStatusCode.OK && reply.Content.Headers.ContentType?.MediaType == PushFeedFormat.MediaType)
            return reply;

        reply.Dispose();
        throw new HttpRequestException($"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}, not a stream of events");
    }

    private void Dispatch(string topic, SseItem<string> item)
    {
        try
        {
            switch (item.EventType)
            {
                case PushFeedFormat.TokenEvent:
                    TokenReceived?.Invoke(this, new PushTokenEventArgs(item.Data));
                    break;
                case PushFeedFormat.MessageEvent:
                    MessageReceived?.Invoke(this, new PushMessageEventArgs(PushFeedFormat.ReadMessage(topic, item.Data)));
                    break;
            }
        }
        catch (JsonException fault)
        {
            log.Warning($"[Push] A message of {topic} was skipped, as it is not the expected JSON: {fault.Message}");
        }
        catch (Exception fault)
        {
            // A handler's fault must not end the stream for the others.
            log.Error($"[Push] A handler failed: {fault}");
        }
    }

    /// <returns>False if the client was closed meanwhile.</returns>
    private async Task<bool> Pause(TimeSpan delay)
    {
        try
        {
            await Task.Delay(PushBackoff.Jittered(delay), clock, closing.Token);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
