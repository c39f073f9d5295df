using System.Net;
using TuneBay.Engine.Platform;

namespace TuneBay.Engine.Http;

/// <summary>
/// Sends web requests, wholly on workers. Whatever goes wrong on the way comes back as an <see cref="HttpReply"/>; only the caller's
/// own token cancels the task. Safe on any thread.
/// </summary>
/// <param name="clock">Measures the time-outs.</param>
public sealed class HttpService(TimeProvider clock) : IDisposable
{
    // Made by the first request, which keeps the network libraries out of the start-up.
    private readonly Lazy<HttpClient> client = new(CreateClient);

    public Task<HttpReply> Get(HttpCall call, CancellationToken cancellation) =>
        Task.Run(() => Send(call, HttpMethod.Get, content: null, cancellation), cancellation);

    /// <summary>Posts the fields, in their order, as "application/x-www-form-urlencoded".</summary>
    public Task<HttpReply> PostForm(HttpCall call, KeyValuePair<string, string>[] fields, CancellationToken cancellation) =>
        Task.Run(() => Send(call, HttpMethod.Post, new FormUrlEncodedContent(fields), cancellation), cancellation);

    /// <summary>
    /// Writes the body of a successful reply into <paramref name="destination"/> as it arrives, so that a large file never sits in
    /// memory whole. The reply that comes back has an empty body; on a failure the destination may hold a part of the body.
    /// </summary>
    public Task<HttpReply> Download(HttpCall call, Stream destination, CancellationToken cancellation) =>
        Task.Run(() => Send(call, HttpMethod.Get, content: null, cancellation, destination), cancellation);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static HttpClient CreateClient() =>
        new(new SocketsHttpHandler { UseCookies = false, Proxy = new RemoteOnlyProxy(HttpClient.DefaultProxy) })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private async Task<HttpReply> Send(
        HttpCall call, HttpMethod method, HttpContent? content, CancellationToken cancellation, Stream? destination = null)
    {
        if (WebAddress.Parse(call.Address) is not { } address)
            return HttpReply.Failure("Only http and https addresses can be requested.");

        using var request = new HttpRequestMessage(method, address) { Content = content };
        request.Headers.TryAddWithoutValidation("User-Agent", call.UserAgent);
        using var deadline = new CancellationTokenSource(call.Timeout, clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellation, deadline.Token);
        try
        {
            using HttpResponseMessage reply = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, either.Token);
            string? error = reply.StatusCode >= HttpStatusCode.BadRequest ? $"HTTP {reply.StatusCode:D} {reply.ReasonPhrase}" : null;
            if (destination is not null && error is null)
                return await CopyInto(reply, destination, call.MostReplyBytes, either.Token) with { Status = (int)reply.StatusCode };

            await reply.Content.LoadIntoBufferAsync(call.MostReplyBytes, either.Token);
            return new HttpReply(await reply.Content.ReadAsByteArrayAsync(either.Token), error) { Status = (int)reply.StatusCode };
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException or OperationCanceledException)
        {
            cancellation.ThrowIfCancellationRequested();
            return HttpReply.Failure(deadline.IsCancellationRequested ? $"Timed out after {call.Timeout.TotalSeconds} s" : fault.Message);
        }
    }

    private static async Task<HttpReply> CopyInto(HttpResponseMessage reply, Stream destination, long mostBytes, CancellationToken cancellation)
    {
        await using Stream body = await reply.Content.ReadAsStreamAsync(cancellation);
        byte[] buffer = new byte[81_920];
        long total = 0;
        for (int read; (read = await body.ReadAsync(buffer, cancellation)) > 0;)
        {
            total += read;
            if (total > mostBytes)
                return HttpReply.Failure($"The reply is longer than {mostBytes} bytes.");

            await destination.WriteAsync(buffer.AsMemory(0, read), cancellation);
        }

        // A reply that promised more than it sent is cut short.
        return reply.Content.Headers.ContentLength is { } promised && promised != total
            ? HttpReply.Failure($"The reply ended after {total} of {promised} bytes.")
            : new HttpReply([], null);
    }

    /// <summary>The user's proxy, except for this machine's own addresses, which a proxy would take for its own.</summary>
    private sealed class RemoteOnlyProxy(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = system.Credentials;

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
