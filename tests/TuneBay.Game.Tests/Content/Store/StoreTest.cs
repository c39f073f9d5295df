/*
 * Common ground for tests of the content store: a game driver whose HTTP, clock, reachability and
 * settings are replaced, and a loopback server for it to call. A test registers an answer under a
 * path, makes a store with its traits and then looks at the returned fault, the server's requests,
 * the log or the files in the data folder. The constructor needs Server and Clock, which exist by
 * then because initialisers run before its body. Time stands still until a test advances the
 * clock, so timeouts pass without real waiting.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Http;
using TuneBay.Engine.Import;
using TuneBay.Engine.Platform;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Tests.Content.Store;

/// <summary>A content service on loopback that answers each address as the test says, a fake clock and a switch for the network.</summary>
public abstract class StoreTest : IDisposable
{
    protected const string Folder = "Black Stickers";
    protected const string PassPhrase = "Scene_Test_Pass_Phrase_Of_33_Char";

    /// <summary>
    /// Keyed by path and query together. The server hands over the path unescaped but the query as
    /// it was sent, so the keys have plain spaces in a path and escapes in a query.
    /// </summary>
    private readonly ConcurrentDictionary<string, RequestDelegate> answers = [];
    /// <summary>
    /// Read through the lambda at each question, so a change made after the driver has started
    /// still counts.
    /// </summary>
    private bool isOnline = true;

    protected StoreTest()
    {
        // An address that no test has registered gets an empty 404.
        Server.Answer = context =>
            answers.GetValueOrDefault($"{context.Request.Path.Value}{context.Request.QueryString.Value}", Answers.Text("", 404))(context);
        Driver = GameDriver.Start(_ => { }, services => services with
        {
            Http = new HttpService(Clock),
            WallClock = Clock,
            Reachability = new Switch(() => isOnline),
            Settings = new Settings { ContentHost = Server.Address, ContentUserAgent = "Token", StorePassPhrase = PassPhrase },
        });
    }

    /// <summary>
    /// Width and height differ, so a test that compares the size would notice if they were swapped.
    /// </summary>
    protected static byte[] Picture { get; } = Images.EncodePng(new Texture(3, 2));

    /// <summary>One triangle, of the material "Paint", in a text glTF with its data inside.</summary>
    protected static byte[] Model { get; } = System.Text.Encoding.UTF8.GetBytes($$"""
        {
          "asset": { "version": "2.0" },
          "scenes": [{ "nodes": [0] }],
          "nodes": [{ "name": "Rim", "mesh": 0 }],
          "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0 }, "indices": 1, "material": 0 }] }],
          "materials": [{ "name": "Paint" }],
          "accessors": [
            { "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3" },
            { "bufferView": 1, "componentType": 5121, "count": 3, "type": "SCALAR" }
          ],
          "bufferViews": [{ "buffer": 0, "byteLength": 36 }, { "buffer": 0, "byteOffset": 36, "byteLength": 4 }],
          "buffers": [{ "byteLength": 40, "uri": "data:application/octet-stream;base64,{{Convert.ToBase64String(
              [.. System.Runtime.InteropServices.MemoryMarshal.AsBytes<float>([0, 0, 1, 2, 0, 1, 0, 3, 1]), 0, 1, 2, 255])}}" }]
        }
        """);

    protected ScriptedServer Server { get; } = new();

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 12, 29, 12, 0, 0, TimeSpan.Zero));

    protected GameDriver Driver { get; }

    protected RecordingLog Log => Driver.Log;

    protected bool IsOnline
    {
        set => isOnline = value;
    }

    protected static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    /// <summary>
    /// Made from the pass phrase the game's settings hold and the device name the store's own key
    /// comes from, so a test can undo or imitate what the store writes.
    /// </summary>
    protected static Scrambler Scrambler { get; } = new(PassPhrase, "test-device");

    /// <summary>
    /// The driver goes first, while the server it may still be talking to is up.
    /// </summary>
    public void Dispose()
    {
        Driver.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string ListingPath(string folder) => $"/Vessmark-API/list-files?folder={Uri.EscapeDataString(folder)}";

    protected static string FilePath(string folder, string name) => $"/wp-content/uploads/Vessmark Plugin/{folder}/{name}";

    protected void Serve(string path, RequestDelegate answer) => answers[path] = answer;

    /// <summary>
    /// For one name "a.png" the reply is {"data":["a.png"],"other":1}; the second member is there
    /// for the reader to pass over.
    /// </summary>
    protected void ServeListing(string folder, params string[] names) =>
        Serve(ListingPath(folder), Answers.Text(System.Text.Json.JsonSerializer.Serialize(new { data = names, other = 1 })));

    protected ContentStore Store(StoreTraits traits) => new(Driver.Services, traits, CancellationToken.None);

    protected string Local(string path) => Driver.Services.Data.PathOf(path);

    /// <summary>Lets the clock run out once the service has been asked this often.</summary>
    protected async Task<T> AfterTimeout<T>(Task<T> work, int requests, TimeSpan timeout)
    {
        // Real time passes here, not the fake clock's. Advancing before the request is out could
        // come before its timeout is set, and the work would then wait for a moment that never
        // comes.
        while (Server.Requests.Length < requests)
            await Task.Delay(1, Cancellation);

        Clock.Advance(timeout);
        return await work;
    }

    private sealed class Switch(Func<bool> isOnline) : IReachability
    {
        public bool IsOnline(string address) => isOnline();
    }
}
