/*
 * Sends orders to a scripted server and checks the signed form, which replies count as accepted,
 * the retries, the timeouts and what the player sees. Each test starts with FB-02 in the cart,
 * sets shop.Answer, taps and waits until the button handler is no longer sending. Two clocks
 * matter: the fake one drives the timestamp and the HTTP timeout and moves only when a test
 * advances it, while the cool-down and the pause before a retry pass in game time through
 * Driver.Wait.
 */
using System.Collections.Specialized;
using System.Web;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;
using TuneBay.Engine.Http;
using TuneBay.Engine.Platform;
using TuneBay.Game.Shell;

namespace TuneBay.Game.Tests.Shell;

/// <summary>The order, against a shop that answers as each test tells it to.</summary>
public sealed class OrderTests : CartTest
{
    private const string Page = "https://shop.example/cart?id=7";
    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single ones stay part of the
    /// JSON.
    /// </summary>
    private const string Acceptance = $$"""{ "status": "success", "redirect_url": "{{Page}}", "items": [1] }""";

    /// <summary>
    /// The accented letter makes the signature depend on how the secret is turned into bytes.
    /// </summary>
    private static readonly Settings Credentials = new() { ShopApiKey = "test-key", ShopApiSecret = "sécret", ContentUserAgent = "Token" };

    private readonly ScriptedServer shop;
    private readonly FakeTimeProvider clock;

    /// <summary>
    /// The base constructor needs the server and the clock before this class can set its fields.
    /// Passing them through a second constructor lets the base and the fields share the same two
    /// objects.
    /// </summary>
    public OrderTests()
        : this(new ScriptedServer(), new FakeTimeProvider(DateTimeOffset.FromUnixTimeSeconds(1_700_000_000)))
    {
    }

    private OrderTests(ScriptedServer shop, FakeTimeProvider clock)
        : base(services => services with
        {
            WallClock = clock,
            Http = new HttpService(clock),
            Settings = Credentials with { ShopHost = shop.Address },
        })
    {
        this.shop = shop;
        this.clock = clock;
        AddPart("FB-02");
    }

    [Fact]
    public void The_signature_is_the_one_that_openssl_computes()
    {
        // printf '%s' "$text" | openssl dgst -sha256 -hmac sécret
        const string Text = "ST-01(W=20*H=10)cm|||سپر|||FB-02test-key17000000000123456789abcdef0123456789abcdef";
        // The signed text is the codes, the key, the timestamp and the nonce, run together with
        // nothing in between.
        Assert.Equal("80f2650508388385545c0293c996b67bce1a89ad4f5461c9fc2af4a0a063828a", ButtonHandler.ComputeHMACSHA256(Text, "sécret"));
    }

    [Fact]
    public void The_form_has_the_stickers_first_and_is_signed_without_its_white_space()
    {
        AddSticker("ST-01\r\n(W=20*H=10)\u00A0cm");
        AddPart("سپر +&");
        // A byte order mark ahead of the JSON must not spoil an acceptance.
        shop.Answer = Answers.Text("\uFEFF" + Acceptance);
        TapOrder();
        WaitForResult();

        ReceivedRequest request = Assert.Single(shop.Requests);
        // The body is compared with itself here, which leaves it out of this check; its fields are
        // looked at one by one below.
        Assert.Equal(new("POST /wp-json/myapi/v1/send-list", "Token/1.0.0", "application/x-www-form-urlencoded", request.Body), request);
        NameValueCollection form = Form(request);
        Assert.Equal("product_codes api_key timestamp nonce signature", string.Join(' ', form.AllKeys));
        // Parts go out in the order of adding, although the sheet shows the newest on top. Line
        // ends become a single \n and the no-break space is kept; only the signed text loses its
        // white space.
        Assert.Equal("ST-01\n(W=20*H=10)\u00A0cm|||FB-02|||سپر +&", form["product_codes"]);
        Assert.Equal(("test-key", "1700000000"), (form["api_key"], form["timestamp"]));
        Assert.Matches("^[0-9a-f]{32}$", form["nonce"]);
        // The nonce differs from order to order, so the expected signature has to be worked out
        // from the one received.
        string signed = $"ST-01(W=20*H=10)cm|||FB-02|||سپر+&test-key1700000000{form["nonce"]}";
        Assert.Equal(ButtonHandler.ComputeHMACSHA256(signed, "sécret"), form["signature"]);
        Assert.Equal([Page], Opened);
    }

    [Fact]
    public void Any_reply_but_an_acceptance_with_a_web_page_fails_without_a_retry()
    {
        (string Body, string Logged)[] replies =
        [
            ("""{ "status": "error", "message": "Bad signature" }""", "Bad signature"),
            (Acceptance.Replace("success", "Success"), "refused"),
            ("""{ "status": "success" }""", "refused"),
            (Acceptance.Replace(Page, "file:///etc/passwd"), "refused"),
            (Acceptance.Replace(Page, "javascript:alert(1)"), "refused"),
            (Acceptance.Replace(Page, "/usr/bin/env"), "refused"),
            ("""{ "status": "success", "redirect_url": 7 }""", "JSON Parse Error: "),
            (Acceptance.Replace("\"success\"", "true"), "JSON Parse Error: "),
            ("<html>Back soon</html>", "JSON Parse Error: "),
            ("[]", "JSON Parse Error: "),
            ("null", "JSON Parse Error: "),
            ("", "JSON Parse Error: "),
        ];

        // Each of these arrives whole and with status 200, so the shop's answer is final and a
        // second attempt would be wrong.
        Assert.All(replies, reply => AssertOrderFails(Answers.Text(reply.Body), attempts: 1, reply.Logged));
    }

    [Fact]
    public void An_error_status_or_a_broken_or_overlong_reply_fails_after_three_attempts()
    {
        // The body alone would be accepted, so the failure must come from the status.
        AssertOrderFails(Answers.Text(Acceptance, 500), attempts: 3, $"Error: HTTP 500 Internal Server Error | Response: {Acceptance}");
        AssertOrderFails(Answers.HangUp, attempts: 3, "Error: ");
        // Trailing spaces are valid in JSON, so nothing but the length, over 1,048,576 characters,
        // can make this reply fail.
        AssertOrderFails(Answers.Text(Acceptance + new string(' ', 1 << 20)), attempts: 3, "Error: ");
    }

    [Fact]
    public void A_stalled_shop_is_given_thirty_seconds_three_times_while_the_button_is_unavailable()
    {
        shop.Answer = Answers.Stall;
        TapOrder();
        for (int attempt = 1; attempt <= 3; attempt++)
        {
            // The request has to be at the shop before the clock moves, so that the 30 s are
            // running for this attempt.
            Driver.WaitUntil(() => shop.Requests.Length == attempt);
            clock.Advance(TimeSpan.FromSeconds(29));
            // TapOrder waits out the cool-down first, so the tap is ignored because an order is
            // being sent and not because of the countdown. At 29 s only the earlier attempts have
            // logged an error: none in the first round, two in the third.
            TapOrder();
            Assert.Equal(["OrderSending"], Messages);
            Assert.Equal((false, attempt - 1), (IsOrderAvailable, Driver.Log.Errors.Count()));
            clock.Advance(TimeSpan.FromSeconds(1));
        }

        WaitForResult();
        AssertFailed(attempts: 3, "Timed out after 30 s");
        Assert.Equal(3, shop.Requests.Length);
    }

    [Fact]
    public void A_retry_comes_after_two_seconds_with_the_cart_as_it_then_is_also_behind_a_closed_sheet()
    {
        shop.Answer = Answers.Text("", 503);
        TapOrder();
        Driver.WaitUntil(() => Driver.TakeErrors().Length > 0);
        Assert.Empty(Messages);
        Assert.NotNull(Driver.Scene.Find("OrderRetrying"));
        shop.Answer = Answers.Text(Acceptance);
        // Closes the sheet while the retry is pending.
        OpenSheet("OpenCart");
        // Stops short of the two seconds, so that the new part is in the cart before the second
        // attempt is put together.
        Driver.Wait(1.5f);
        AddPart("SP-01");
        WaitForResult();

        Assert.Equal(["FB-02", "FB-02|||SP-01"], shop.Requests.Select(request => Form(request)["product_codes"]));
        // Each attempt is signed anew, with a nonce of its own.
        Assert.NotEqual(Form(shop.Requests[0])["nonce"], Form(shop.Requests[1])["nonce"]);
        OpenSheet("OpenCart");
        Assert.Equal(["OrderAccepted"], Messages);
    }

    [Fact]
    public void A_new_attempt_hides_the_last_result_and_leaving_the_scene_breaks_it_off()
    {
        AssertOrderFails(Answers.Text("{}"), attempts: 1, "refused");
        bool isBrokenOff = false;
        shop.Answer = context =>
        {
            // The server signals this when the client drops the connection, so it shows that the
            // request itself was ended and not just ignored.
            context.RequestAborted.Register(() => isBrokenOff = true);
            return Answers.Stall(context);
        };
        TapOrder();
        Assert.Equal(["OrderSending"], Messages);
        // The first of the two requests belongs to the refused order above.
        Driver.WaitUntil(() => shop.Requests.Length == 2);

        Driver.Host.LoadScene(Driver.Scene.Name);
        Driver.WaitUntil(() => isBrokenOff);
    }

    public override void Dispose()
    {
        // The game is disposed inside the block and the server after it, even if the first step
        // throws.
        using (shop)
            base.Dispose();
    }

    private static NameValueCollection Form(ReceivedRequest request) => HttpUtility.ParseQueryString(request.Body);

    private void AssertOrderFails(RequestDelegate answer, int attempts, string logged)
    {
        // Counting from here lets one test fail several orders in a row on the same server.
        int earlier = shop.Requests.Length;
        shop.Answer = answer;
        TapOrder();
        WaitForResult();

        AssertFailed(attempts, logged);
        Assert.Equal(attempts, shop.Requests.Length - earlier);
    }

    /// <summary>
    /// A failed order logs one error for each attempt, opens no page and leaves the cart as it was.
    /// </summary>
    private void AssertFailed(int attempts, string logged)
    {
        string[] errors = Driver.TakeErrors();
        Assert.Equal(attempts, errors.Length);
        Assert.All(errors, error => Assert.Contains(logged, error));
        Assert.Equal(["OrderFailed"], Messages);
        Assert.Empty(Opened);
        Assert.Equal(["FB-02"], RowLabels);
        Assert.Equal(["FB-02"], Parts.CartListCodeNumber);
    }
}
