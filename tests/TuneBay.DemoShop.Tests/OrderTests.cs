using System.Net;
using System.Net.Http.Json;
using Microsoft.Extensions.Time.Testing;

namespace TuneBay.DemoShop.Tests;

public sealed class OrderTests : IDisposable
{
    private const long SignedAt = 1_700_000_000;

    private readonly FakeTimeProvider clock = new(DateTimeOffset.FromUnixTimeSeconds(SignedAt - 1000));
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly LoopbackServer shop;

    /// <summary>The signature is that of <c>openssl dgst -sha256 -hmac sécret</c>.</summary>
    private readonly Dictionary<string, string> order = new()
    {
        ["product_codes"] = "ST-01\n(W=20*H=10) cm|||سپر|||FB-02",
        ["api_key"] = "test-key",
        ["timestamp"] = $"{SignedAt}",
        ["nonce"] = "0123456789abcdef0123456789abcdef",
        ["signature"] = "80f2650508388385545c0293c996b67bce1a89ad4f5461c9fc2af4a0a063828a",
    };

    public OrderTests() => shop = Shop.Start(new ShopCredentials("test-key", "sécret"), clock, contentFolder: null, "Token");

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose()
    {
        client.Dispose();
        shop.Dispose();
    }

    [Theory]
    [InlineData("api_key", "other-key", "key")]
    [InlineData("product_codes", "FB-03", "signature")]
    [InlineData("timestamp", "1700000001", "signature")]
    [InlineData("nonce", "another", "signature")]
    [InlineData("signature", "", "signature")]
    public async Task A_changed_order_is_refused_and_does_not_spoil_the_true_one(string field, string value, string reason)
    {
        Assert.Contains(reason, await Refusal(new(order) { [field] = value }, secondsLate: 0));
        Assert.Null(await Refusal(order, secondsLate: 0));
    }

    [Fact]
    public async Task An_order_is_good_once_and_only_around_the_time_of_its_signing()
    {
        Assert.Contains("timestamp", await Refusal(order, secondsLate: -301));
        Assert.Null(await Refusal(order, secondsLate: -300));
        Assert.Contains("nonce", await Refusal(order, secondsLate: 300));
        Assert.Contains("timestamp", await Refusal(order, secondsLate: 301));
    }

    [Fact]
    public async Task What_is_not_an_order_is_refused_and_has_no_page()
    {
        Assert.Equal("error", (await Post(JsonContent.Create(order))).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync($"{shop.Address}/orders/1", Cancellation)).StatusCode);
    }

    private async Task<string?> Refusal(Dictionary<string, string> form, int secondsLate)
    {
        clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(SignedAt + secondsLate));
        Reply reply = await Post(new FormUrlEncodedContent(form));
        Assert.Equal(reply.Message is null, reply.Status == "success");
        return reply.Message;
    }

    private async Task<Reply> Post(HttpContent content)
    {
        using HttpResponseMessage response = await client.PostAsync($"{shop.Address}/wp-json/myapi/v1/send-list", content, Cancellation);
        return (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<Reply>(Cancellation))!;
    }

    private sealed record Reply(string Status, string? Message);
}
