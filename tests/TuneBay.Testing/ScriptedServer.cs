using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using TuneBay.DemoShop;

namespace TuneBay.Testing;

/// <summary>A real web server on loopback that notes every request and answers as the test tells it to.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly ConcurrentQueue<ReceivedRequest> requests = new();
    private readonly LoopbackServer server;

    public ScriptedServer() => server = new LoopbackServer(routes => routes.Map("{**path}", Serve));

    public string Address => server.Address;

    /// <summary>What the next requests get. See <see cref="Answers"/>.</summary>
    public RequestDelegate Answer { get; set; } = Answers.Text("", StatusCodes.Status404NotFound);

    /// <summary>Oldest first. A request is here once its answer is chosen, before that is sent.</summary>
    public ReceivedRequest[] Requests => [.. requests];

    public void Dispose() => server.Dispose();

    private async Task Serve(HttpContext context)
    {
        RequestDelegate answer = Answer;
        HttpRequest request = context.Request;
        using var reader = new StreamReader(request.Body);
        string body = await reader.ReadToEndAsync();
        requests.Enqueue(new($"{request.Method} {request.Path}", $"{request.Headers.UserAgent}", request.ContentType, body));
        await answer(context);
    }
}

/// <param name="Line">The method and the path, such as "GET /list".</param>
public sealed record ReceivedRequest(string Line, string UserAgent, string? ContentType, string Body);
