using System.Net.ServerSentEvents;
using TuneBay.DemoShop.Push;

namespace TuneBay.DemoShop.Tests;

/// <summary>The push feed, read as a plain client of Server-Sent Events would.</summary>
public sealed class PushTests : IDisposable
{
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly PushFeed feed = new();
    private readonly LoopbackServer shop;

    public PushTests() => shop = Shop.Start(new ShopCredentials("key", "secret"), TimeProvider.System, null, "Token", feed);

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose()
    {
        client.Dispose();
        shop.Dispose();
    }

    [Fact]
    public async Task A_stream_begins_with_a_token_and_one_that_comes_back_gets_what_its_topic_missed_in_order()
    {
        string resumeAfter;
        await using (IAsyncEnumerator<SseItem<string>> first = await Open(lastEventId: null))
        {
            SseItem<string> token = await Next(first);
            Assert.Equal(("token", 32), (token.EventType, token.Data.Length));
            resumeAfter = token.EventId!;
        }

        feed.Publish("all_users", "One", "1");
        feed.Publish("others", "Not here", "");
        feed.Publish("all_users", "Two", "2");
        await using IAsyncEnumerator<SseItem<string>> again = await Open(resumeAfter);

        Assert.Equal("token", (await Next(again)).EventType);
        SseItem<string> one = await Next(again);
        Assert.Equal(("message", """{"notification":{"title":"One","body":"1"}}"""), (one.EventType, one.Data));
        Assert.Contains("\"Two\"", (await Next(again)).Data, StringComparison.Ordinal);

        feed.Publish("all_users", "Three", "3");
        Assert.Contains("\"Three\"", (await Next(again)).Data, StringComparison.Ordinal);
    }

    private static async Task<SseItem<string>> Next(IAsyncEnumerator<SseItem<string>> items)
    {
        Assert.True(await items.MoveNextAsync());
        return items.Current;
    }

    private async Task<IAsyncEnumerator<SseItem<string>>> Open(string? lastEventId)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, $"{shop.Address}/push/topics/all_users");
        if (lastEventId is not null)
            request.Headers.Add("Last-Event-ID", lastEventId);

        HttpResponseMessage reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, Cancellation);
        Assert.Equal("text/event-stream", reply.Content.Headers.ContentType?.MediaType);
        Stream stream = await reply.Content.ReadAsStreamAsync(Cancellation);
        return SseParser.Create(stream).EnumerateAsync(Cancellation).GetAsyncEnumerator(Cancellation);
    }
}
