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

    /// <summary>Promises twice the body, sends it, and hangs up.</summary>
    public static RequestDelegate BreakOff(byte[] body) => async context =>
    {
        context.Response.ContentLength = body.Length * 2L;
        await context.Response.Body.WriteAsync(body);
        await context.Response.Body.FlushAsync();
        context.Abort();
    };

    public static RequestDelegate Bytes(byte[] body, int status = StatusCodes.Status200OK) => context =>
    {
        context.Response.StatusCode = status;
        return context.Response.Body.WriteAsync(body).AsTask();
    };

    public static RequestDelegate Text(string body, int status = StatusCodes.Status200OK) => context =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    };
}
