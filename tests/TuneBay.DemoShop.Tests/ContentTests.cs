using System.Net;
using System.Net.Http.Json;

namespace TuneBay.DemoShop.Tests;

/// <summary>The content service, over a content folder of two folders.</summary>
public sealed class ContentTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("tunebay-content-").FullName;
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly LoopbackServer shop;

    public ContentTests()
    {
        Directory.CreateDirectory(Path.Combine(content, "RimBBS"));
        File.WriteAllText(Path.Combine(content, "RimBBS", "7 b.jpg"), "seven");
        File.WriteAllText(Path.Combine(content, "RimBBS", "10.glb"), "ten");
        File.WriteAllText(Path.Combine(content, "secret.txt"), "not in a folder");
        client.DefaultRequestHeaders.UserAgent.ParseAdd("Token");
        shop = Shop.Start(new ShopCredentials("key", "secret"), TimeProvider.System, content, "Token");
    }

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose()
    {
        client.Dispose();
        shop.Dispose();
        Directory.Delete(content, recursive: true);
    }

    [Fact]
    public async Task A_folder_is_listed_and_its_files_are_sent_at_their_escaped_names()
    {
        Listing listing = (await client.GetFromJsonAsync<Listing>($"{shop.Address}/Vessmark-API/list-files?folder=RimBBS", Cancellation))!;

        Assert.Equal(["10.glb", "7 b.jpg"], listing.Data);
        Assert.Equal("seven", await client.GetStringAsync($"{shop.Address}/wp-content/uploads/Vessmark%20Plugin/RimBBS/7%20b.jpg", Cancellation));
    }

    [Theory]
    [InlineData("/Vessmark-API/list-files?folder=Missing", HttpStatusCode.NotFound)]
    [InlineData("/Vessmark-API/list-files?folder=..", HttpStatusCode.NotFound)]
    [InlineData("/Vessmark-API/list-files?folder=%2Fetc", HttpStatusCode.NotFound)]
    [InlineData("/wp-content/uploads/Vessmark%20Plugin/RimBBS/%2E%2E%2F%2E%2E%2Fsecret.txt", HttpStatusCode.NotFound)]
    [InlineData("/wp-content/uploads/Vessmark%20Plugin/RimBBS/9.jpg", HttpStatusCode.NotFound)]
    public async Task Nothing_outside_the_content_folder_nor_anything_missing_is_served(string path, HttpStatusCode status)
    {
        using HttpResponseMessage reply = await client.GetAsync(shop.Address + path, Cancellation);

        Assert.Equal(status, reply.StatusCode);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Token/1.0.0")]
    [InlineData("Mozilla/5.0")]
    public async Task Only_the_game_s_token_is_served(string userAgent)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, $"{shop.Address}/Vessmark-API/list-files?folder=RimBBS");
        request.Headers.TryAddWithoutValidation("User-Agent", userAgent);
        using var stranger = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using HttpResponseMessage reply = await stranger.SendAsync(request, Cancellation);

        Assert.Equal(HttpStatusCode.Forbidden, reply.StatusCode);
    }

    private sealed record Listing(string[] Data);
}
