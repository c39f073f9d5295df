/*
 * Follows a push message from an event stream to the log and the preferences. FeedPushClient reads
 * the stream, and PushNotificationManager stores the token and logs the messages. WithFeed joins
 * the two on the demo shop, on a scripted server or on no host at all, while the last test raises
 * events by hand through a scripted client. The feed runs beside the frames, so the tests wait for
 * a log line before they assert. The using lines are undone in reverse, which disposes the driver
 * before the client and the client before its server.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;
using TuneBay.Desktop;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Push;
using TuneBay.Game.Shell;

namespace TuneBay.Game.Tests.Shell;

/// <summary>The push messages of the topic that every user follows, from the demo shop's feed and from a scripted one.</summary>
public sealed class PushTests
{
    /// <summary>
    /// Logged once the topic is followed, so tests wait for it before they publish or move the
    /// clock.
    /// </summary>
    private const string SubscribedLine = "[Push] Successfully subscribed to topic: all_users";
    /// <summary>
    /// Waits of milliseconds let a dropped feed be opened again within the time of a test.
    /// </summary>
    private static readonly PushBackoff Quick = new(TimeSpan.FromMilliseconds(50), TimeSpan.FromMilliseconds(200));

    [Fact]
    public void A_message_published_by_the_demo_shop_is_logged_with_its_title_and_body_and_the_token_is_stored_but_not_logged()
    {
        using var shop = new BuiltInShop(new RecordingLog());
        (GameDriver driver, FeedPushClient client) = WithFeed(shop.StandIn(new Settings()).PushHost, inGarage: true);
        using var closing = client;
        using var stopping = driver;
        driver.WaitUntil(() => driver.Log.Infos.Contains(SubscribedLine));

        shop.Push.Publish("all_users", "Summer sale", "Rims at half price");
        // Goes to a topic the manager does not follow, so the exact list below holds the lines of
        // the first message only.
        shop.Push.Publish("some_users", "Not for us", "");
        driver.WaitUntil(() => driver.Log.Infos.Contains("Notification Body: Rims at half price"));

        string token = driver.Services.Preferences.GetString(PushNotificationManager.TokenKey);
        // The token's form is checked before the token is used as the text to look for in the log.
        Assert.Matches("^[0-9a-f]{32}$", token);
        // The filter keeps the lines about messages in the order they were logged, so a missing,
        // extra or misplaced line fails the comparison.
        Assert.Equal(
            ["[Push] Received a new message!", "Notification Title: Summer sale", "Notification Body: Rims at half price"],
            driver.Log.Infos.Where(line => line.StartsWith("Notification", StringComparison.Ordinal) || line.Contains("message", StringComparison.Ordinal)));
        Assert.DoesNotContain(driver.Log.Infos.Concat(driver.Log.Warnings), line => line.Contains(token, StringComparison.Ordinal));
    }

    [Fact]
    public void After_the_feed_drops_the_client_comes_back_with_the_last_id_and_logs_what_follows_on_one_stream_past_a_bad_message()
    {
        using var server = new ScriptedServer();
        int streams = 0;
        string? resumedAfter = null;
        server.Answer = async context =>
        {
            context.Response.ContentType = "text/event-stream";
            if (Interlocked.Increment(ref streams) == 1)
            {
                // Sends a token, a message whose data is not JSON, and with id 7 a message that
                // has data but no notification. Returning then ends the response, and that is the
                // drop the client has to recover from.
                await context.Response.WriteAsync(
                    "event: token\ndata: first-token\n\nevent: message\ndata: nope\n\nid: 7\nevent: message\ndata: {\"data\":{\"a\":\"b\"}}\n\n");
                return;
            }

            // The header a client sends when it reconnects, to name the last event it received;
            // here that is 7.
            resumedAfter = context.Request.Headers["Last-Event-ID"];
            // A blank line ends an event, so the two empty lines at the end of the text are needed
            // for the message to count as complete. The line endings are made equal so that the
            // stream does not depend on how the source was saved.
            await context.Response.WriteAsync("""
                event: token
                data: second-token

                id: 8
                event: message
                data: {"notification":{"title":"Back","body":"Again"}}


                """.ReplaceLineEndings("\n"));
            // The flush sends the events now, and the endless delay holds the stream open until
            // the client leaves. If the handler returned here, the client would connect a third
            // time and the count of two would fail.
            await context.Response.Body.FlushAsync();
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        };
        (GameDriver driver, FeedPushClient client) = WithFeed(server.Address);
        using var closing = client;
        using var stopping = driver;

        driver.WaitUntil(() => driver.Log.Infos.Contains("Notification Body: Again"));
        // Subscribing again to a followed topic gives back the same object, and the count of
        // streams below shows that no further one was opened.
        Assert.Same(client.Subscribe(PushNotificationManager.Topic), client.Subscribe(PushNotificationManager.Topic));

        Assert.Equal("7", resumedAfter);
        Assert.Equal(2, streams);
        Assert.Equal("second-token", driver.Services.Preferences.GetString(PushNotificationManager.TokenKey));
        // The messages with ids 7 and 8 count as received, while the one that is not JSON is
        // skipped with a warning. Only id 8 carries a notification, hence the single title.
        Assert.Equal(2, driver.Log.Infos.Count(line => line == "[Push] Received a new message!"));
        Assert.Single(driver.Log.Infos, line => line.StartsWith("Notification Title: ", StringComparison.Ordinal));
        Assert.Contains(driver.Log.Warnings, line => line.StartsWith("[Push] The feed of all_users was closed", StringComparison.Ordinal));
        Assert.Contains(driver.Log.Warnings, line => line.StartsWith("[Push] A message of all_users was skipped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_feed_that_falls_silent_is_taken_for_dropped_and_opened_again()
    {
        using var server = new ScriptedServer();
        int streams = 0;
        server.Answer = async context =>
        {
            context.Response.ContentType = "text/event-stream";
            // The first stream sends just a comment line, which opens the feed without an event,
            // and then stays silent. The second brings the message that ends the wait below.
            bool isFirst = Interlocked.Increment(ref streams) == 1;
            await context.Response.WriteAsync(isFirst ? ": hello\n\n" : "event: message\ndata: {\"notification\":{\"title\":\"T\",\"body\":\"B\"}}\n\n");
            await context.Response.Body.FlushAsync();
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        };
        var clock = new FakeTimeProvider();
        (GameDriver driver, FeedPushClient client) = WithFeed(server.Address, clock: clock);
        using var closing = client;
        using var stopping = driver;
        driver.WaitUntil(() => driver.Log.Infos.Contains(SubscribedLine));

        // Time moves one second per pass because the client works on its own. A timer counts from
        // the moment it is set, so a single jump of 60 s could come too early and be lost on it.
        driver.WaitUntil(() =>
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            return driver.Log.Infos.Contains("Notification Body: B");
        });

        Assert.Equal(2, streams);
        Assert.Contains("[Push] The feed of all_users has been silent for 60 s.", driver.Log.Warnings);
    }

    [Fact]
    public void Without_a_host_one_error_is_logged_and_nothing_is_registered()
    {
        (GameDriver driver, FeedPushClient client) = WithFeed("");
        using var closing = client;
        using var stopping = driver;
        // Two frames are run so that an error repeated in each frame would appear twice in the
        // list.
        driver.Step(2);

        Assert.Equal(
            ["[Push] The push client's dependencies could not be resolved: UnavailableNoHost"], driver.TakeErrors());
        Assert.DoesNotContain(driver.Log.Infos, line => line.StartsWith("[Push]", StringComparison.Ordinal));
        Assert.False(driver.Services.Preferences.HasKey(PushNotificationManager.TokenKey));
    }

    [Fact]
    public void Events_from_a_worker_are_handled_on_the_main_thread_in_the_next_frame_and_not_after_the_component_is_gone()
    {
        // A scripted client lets the test decide between which frames an event arrives.
        var push = new ScriptedPushClient();
        using var driver = GameDriver.Start(scene => scene.Add("Push").Add(new PushNotificationManager()), services => services with { Push = push });
        driver.Step();
        Assert.Equal(["all_users"], push.Topics);

        push.SendToken("one");
        push.SendToken("two");
        // Both tokens have been sent, but nothing may be stored before the next frame. That frame
        // handles them in order, so the later one, "two", remains.
        Assert.False(driver.Services.Preferences.HasKey(PushNotificationManager.TokenKey));
        driver.Step();
        Assert.Equal("two", driver.Services.Preferences.GetString(PushNotificationManager.TokenKey));

        driver.Find("Push").Destroy();
        driver.Step();
        // The component has to take its handlers off when it is destroyed, or a later event would
        // still reach it.
        Assert.False(push.HasListeners);
    }

    /// <summary>A scene of the manager alone, on a feed client that logs to the driver's log. Dispose the driver first.</summary>
    private static (GameDriver Driver, FeedPushClient Client) WithFeed(string host, bool inGarage = false, TimeProvider? clock = null)
    {
        // Filled inside the swap, because the client needs the log of the services that the driver
        // is about to use. Starting the driver runs the swap, so the client is set by the time it
        // is returned.
        FeedPushClient? client = null;
        Func<Services, Services> swap = services => services with
        {
            Push = client = new FeedPushClient(host, services.Log, clock ?? TimeProvider.System, Quick),
        };
        // The whole game brings its own manager, while the bare scene is given one here.
        GameDriver driver = inGarage
            ? GameDriver.StartGame(swap)
            : GameDriver.Start(scene => scene.Add("Push").Add(new PushNotificationManager()), swap);
        return (driver, client!);
    }
}
