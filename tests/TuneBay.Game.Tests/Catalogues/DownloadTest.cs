using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Http;
using TuneBay.Engine.Import;
using TuneBay.Engine.Platform;

namespace TuneBay.Game.Tests.Catalogues;

/// <summary>
/// The real garage against a content service on loopback that answers each address as the test says, with a fake clock for the
/// time-outs and a switch for the network. The garage starts when the test has said what the service holds.
/// </summary>
public abstract class DownloadTest : IDisposable
{
    private readonly ConcurrentDictionary<string, RequestDelegate> answers = [];
    private GameDriver? driver;
    private bool isOnline = true;

    protected DownloadTest() => Server.Answer = context =>
        answers.GetValueOrDefault($"{context.Request.Path.Value}{context.Request.QueryString.Value}", Answers.Text("", 404))(context);

    protected static byte[] Picture => DownloadTestFiles.Picture;

    protected static byte[] Model => DownloadTestFiles.Model;

    protected ScriptedServer Server { get; } = new();

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 12, 29, 12, 0, 0, TimeSpan.Zero));

    protected GameDriver Driver => driver ?? throw new InvalidOperationException("The garage has not been started.");

    protected bool IsOnline
    {
        set => isOnline = value;
    }

    public virtual void Dispose()
    {
        driver?.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string ListingPath(string folder) => $"/Vessmark-API/list-files?folder={Uri.EscapeDataString(folder)}";

    protected static string FilePath(string folder, string name) => $"/wp-content/uploads/Vessmark Plugin/{folder}/{name}";

    protected void StartGame() => driver = GameDriver.StartGame(services => services with
    {
        Http = new HttpService(Clock),
        Reachability = new Switch(() => isOnline),
        Settings = services.Settings with { ContentHost = Server.Address, ContentUserAgent = "Token" },
    });

    protected void Serve(string path, RequestDelegate answer) => answers[path] = answer;

    /// <summary>Lists the files and serves each of them.</summary>
    protected void ServeFolder(string folder, params (string Name, byte[] Bytes)[] files)
    {
        Serve(ListingPath(folder), Answers.Text(System.Text.Json.JsonSerializer.Serialize(new { data = files.Select(file => file.Name) })));
        foreach ((string name, byte[] bytes) in files)
            Serve(FilePath(folder, name), Answers.Bytes(bytes));
    }

    /// <summary>How often the service was asked for a path. The query is not recorded, so every listing counts as one path.</summary>
    protected int Asked(string path) =>
        Server.Requests.Count(request => Uri.UnescapeDataString(request.Line) == $"GET {path.Split('?')[0]}");

    protected string Stored(string folder, string name) => Driver.Services.Data.PathOf(folder, name + ".encrypted");

    /// <summary>Opens the Parts sheet on the tab of a kind, such as "BLight".</summary>
    protected void OpenPartsTab(string kind)
    {
        Driver.Tap("OpenParts");
        Driver.Wait(0.3f);
        Driver.ScrollTo($"{kind}Tab");
        Driver.Tap($"{kind}Tab");
    }

    private sealed class Switch(Func<bool> isOnline) : IReachability
    {
        public bool IsOnline(string address) => isOnline();
    }
}

/// <summary>Small files for a content service to serve.</summary>
internal static class DownloadTestFiles
{
    /// <summary>A picture of 3 x 2 pixels.</summary>
    public static byte[] Picture { get; } = Images.EncodePng(new Texture(3, 2));

    /// <summary>A binary glTF of one triangle, of the material "Rim".</summary>
    public static byte[] Model { get; } = Glb();

    private static byte[] Glb()
    {
        byte[] data = [.. MemoryMarshal.AsBytes<float>([0, 0, 1, 2, 0, 1, 0, 3, 1]), 0, 1, 2, 255];
        byte[] json = Encoding.UTF8.GetBytes("""
            {"asset":{"version":"2.0"},"scenes":[{"nodes":[0]}],"nodes":[{"name":"Spokes","mesh":0}],
            "meshes":[{"primitives":[{"attributes":{"POSITION":0},"indices":1,"material":0}]}],"materials":[{"name":"Rim"}],
            "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3"},{"bufferView":1,"componentType":5121,"count":3,"type":"SCALAR"}],
            "bufferViews":[{"buffer":0,"byteLength":36},{"buffer":0,"byteOffset":36,"byteLength":4}],"buffers":[{"byteLength":40}]}
            """);
        json = [.. json, .. Enumerable.Repeat((byte)' ', (4 - (json.Length % 4)) % 4)];
        return [.. "glTF"u8, .. Word(2), .. Word(12 + 8 + json.Length + 8 + data.Length), .. Word(json.Length), .. "JSON"u8, .. json,
            .. Word(data.Length), .. "BIN\0"u8, .. data];

        static byte[] Word(int value) => BitConverter.GetBytes(value);
    }
}
