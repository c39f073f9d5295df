using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace TuneBay.DemoShop;

/// <summary>
/// A web server on a free port that only this machine can reach. It reads no configuration and writes no log. The port is open at
/// once and the server starts on a worker, so nobody waits for it but a request that comes early.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<WebApplication> starting;

    /// <param name="map">Adds the endpoints.</param>
    /// <exception cref="SocketException">No port could be opened.</exception>
    public LoopbackServer(Action<IEndpointRouteBuilder> map)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, port: 0));
        listener.Listen();
        Address = $"http://{listener.LocalEndPoint}";
        starting = Task.Run(() => Start(map));
    }

    /// <summary>Without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>Faults if the server could not start.</summary>
    public Task Started => starting;

    /// <summary>Breaks off the requests that are under way, and closes the port.</summary>
    public void Dispose()
    {
        Started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (starting.IsCompletedSuccessfully)
            ((IDisposable)starting.Result).Dispose();

        listener.Dispose();
    }

    private async Task<WebApplication> Start(Action<IEndpointRouteBuilder> map)
    {
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel => kestrel.Listen(listener.LocalEndPoint!));

        WebApplication server = builder.Build();
        map(server);
        await server.StartAsync();
        return server;
    }

    /// <summary>The usual lifetime would take Ctrl-C and SIGTERM, which belong to the program that the server lives in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
