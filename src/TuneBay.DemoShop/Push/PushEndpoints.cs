using System.Security.Cryptography;
using System.Threading.Channels;

namespace TuneBay.DemoShop.Push;

/// <summary>
/// Each topic's stream of Server-Sent Events: first the device's token, then every message published to the topic, after those
/// that the Last-Event-ID header says were missed. A comment every few seconds keeps quiet connections open.
/// </summary>
internal sealed class PushEndpoints(PushFeed feed)
{
    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(15);

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/push/topics/{topic}", Stream);

    private async Task Stream(HttpContext context)
    {
        string topic = $"{context.GetRouteValue("topic")}";
        long? afterId = long.TryParse(context.Request.Headers["Last-Event-ID"], out long id) ? id : null;
        CancellationToken gone = context.RequestAborted;

        context.Response.ContentType = "text/event-stream";
        context.Response.Headers.CacheControl = "no-cache";
        using PushFeed.Listener listener = feed.Listen(topic, afterId);
        try
        {
            // A demo hands out a token for each stream: nothing is ever sent to one device alone. Its id is where a stream that
            // drops before the first message takes up again.
            string token = RandomNumberGenerator.GetHexString(32, lowercase: true);
            await Send(context, $"id: {afterId ?? listener.StartId}\nevent: token\ndata: {token}\n\n");
            ChannelReader<PushFeed.PushEvent> events = listener.Events.Reader;
            while (!gone.IsCancellationRequested)
            {
                using var quiet = CancellationTokenSource.CreateLinkedTokenSource(gone);
                quiet.CancelAfter(KeepAlive);
                try
                {
                    PushFeed.PushEvent next = await events.ReadAsync(quiet.Token);
                    await Send(context, $"id: {next.Id}\nevent: message\ndata: {next.Data}\n\n");
                }
                catch (OperationCanceledException) when (!gone.IsCancellationRequested)
                {
                    await Send(context, ": still here\n\n");
                }
            }
        }
        catch (Exception fault) when (fault is OperationCanceledException or IOException)
        {
            // The listener went away.
        }
    }

    private static async Task Send(HttpContext context, string text)
    {
        await context.Response.WriteAsync(text, context.RequestAborted);
        await context.Response.Body.FlushAsync(context.RequestAborted);
    }
}
