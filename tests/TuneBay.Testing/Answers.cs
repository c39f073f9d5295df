using Microsoft.AspNetCore.Http;

namespace TuneBay.Testing;

/// <summary>What a <see cref="ScriptedServer"/> can do with a request.</summary>
public static class Answers
{
    /// <summary>Sends the start of a reply and then nothing, until the client gives up.</summary>
    public static RequestDelegate Stall => async context =>
    {
        await context.Response.WriteAsync("{");
        await Task.Delay(Timeout.Infinite, context.RequestAborted);
    };

    public static RequestDelegate HangUp => context =>
    {
        context.Abort();
        return Task.CompletedTask;
    };

    public static RequestDelegate Text(string body, int status = StatusCodes.Status200OK) => context =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    };
}
