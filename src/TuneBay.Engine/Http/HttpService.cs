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

    private async Task<HttpReply> Send(HttpCall call, HttpMethod method, HttpContent? content, CancellationToken cancellation)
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
            await reply.Content.LoadIntoBufferAsync(call.MostReplyBytes, either.Token);
            string? error = reply.StatusCode >= HttpStatusCode.BadRequest ? $"HTTP {reply.StatusCode:D} {reply.ReasonPhrase}" : null;
            return new HttpReply(await reply.Content.ReadAsByteArrayAsync(either.Token), error) { Status = (int)reply.StatusCode };
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException or OperationCanceledException)
        {
            cancellation.ThrowIfCancellationRequested();
            return HttpReply.Failure(deadline.IsCancellationRequested ? $"Timed out after {call.Timeout.TotalSeconds} s" : fault.Message);
        }
    }
}
