/*
 * Sends an order from the garage over HTTP to the built-in shop and fetches the page whose address
 * the browser was given. The test framework makes one RunningShop for the class and disposes it
 * after the last test, while each test gets a garage of its own, with settings that StandIn has
 * pointed at that shop.
 */
using TuneBay.Desktop;

namespace TuneBay.Game.Tests.Shell;

/// <summary>The garage with the demo shop, as on a machine where nothing is configured.</summary>
public sealed class DemoOrderTests(DemoOrderTests.RunningShop running)
    : CartTest(services => services with { Settings = running.Shop.StandIn(services.Settings) }), IClassFixture<DemoOrderTests.RunningShop>
{
    [Fact]
    public async Task The_order_reaches_the_shop_and_the_browser_gets_a_page_of_its_codes_escaped()
    {
        AddPart("<script>&");
        AddSticker("ST-01\r\n(W=20*H=10)cm");
        TapOrder();
        WaitForResult();

        Assert.Equal(["OrderAccepted"], Messages);
        // Stickers come before parts, the carriage return is gone, and the markup in the part's
        // code arrives as text.
        Assert.Contains("<ol><li>ST-01\n(W=20*H=10)cm</li><li>&lt;script&gt;&amp;</li></ol>", await Fetch(Assert.Single(Opened)));
        // An accepted order does not empty the cart.
        Assert.Equal(2, RowLabels.Length);
        Assert.DoesNotContain(Driver.Log.Infos, line => line.Contains(Driver.Services.Settings.ShopApiSecret));
    }

    [Fact]
    public async Task Back_to_store_opens_the_start_page()
    {
        OpenSheet("OpenCart");
        Driver.Tap("BackToStore");

        Assert.Contains("<h1>Welcome</h1>", await Fetch(Assert.Single(Opened)));
    }

    private static async Task<string> Fetch(string address)
    {
        // A proxy set up on the machine must not come between the test and the shop.
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        return await browser.GetStringAsync(address, TestContext.Current.CancellationToken);
    }

    public sealed class RunningShop : IDisposable
    {
        public BuiltInShop Shop { get; } = new(new RecordingLog());

        public void Dispose() => Shop.Dispose();
    }
}
