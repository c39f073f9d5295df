namespace TuneBay.DemoShop.Content;

/// <summary>
/// The content service: lists a folder of the content folder, and sends its files. Only the game's own token is served, as a real
/// host would, and nothing outside the content folder can be named.
/// </summary>
/// <param name="root">May be missing, and then every folder is unknown.</param>
/// <param name="userAgent">What every request must send as its User-Agent.</param>
internal sealed class ContentEndpoints(string? root, string userAgent)
{
    private const string FilesPath = "/wp-content/uploads/Vessmark Plugin/";

    private readonly string? root = root is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/Vessmark-API/list-files", List);
        routes.MapGet(FilesPath + "{**path}", Send);
    }

    private Task List(HttpContext context)
    {
        if (Refusal(context) is { } refused)
            return refused;

        string? folder = Inside($"{context.Request.Query["folder"]}");
        if (folder is null || !Directory.Exists(folder))
            return Answer(context, StatusCodes.Status404NotFound, new { data = Array.Empty<string>(), error = "There is no such folder." });

        string[] names = [.. Directory.EnumerateFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
        return Answer(context, StatusCodes.Status200OK, new { data = names });
    }

    private Task Send(HttpContext context)
    {
        if (Refusal(context) is { } refused)
            return refused;

        string? file = Inside($"{context.GetRouteValue("path")}");
        if (file is null || !File.Exists(file))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }

        context.Response.ContentType = "application/octet-stream";
        return context.Response.SendFileAsync(file);
    }

    private Task? Refusal(HttpContext context)
    {
        if (context.Request.Headers.UserAgent == userAgent)
            return null;

        context.Response.StatusCode = StatusCodes.Status403Forbidden;
        return Task.CompletedTask;
    }

    /// <returns>Null unless the relative path names something inside the content folder.</returns>
    private string? Inside(string relative)
    {
        if (root is null || relative.Length == 0 || relative.Contains('\0', StringComparison.Ordinal) || Path.IsPathRooted(relative))
            return null;

        string path = Path.GetFullPath(relative, root);
        return path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    private static Task Answer(HttpContext context, int status, object reply)
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsJsonAsync(reply);
    }
}
