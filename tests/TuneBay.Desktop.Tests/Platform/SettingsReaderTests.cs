using TuneBay.Desktop.Platform;
using TuneBay.Engine.Platform;
using TuneBay.Testing;

namespace TuneBay.Desktop.Tests.Platform;

public sealed class SettingsReaderTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly RecordingLog log = new();

    // A prefix of its own keeps each test clear of the others and of the developer's settings.
    private readonly string prefix = $"TEST{Guid.NewGuid():N}_";

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_environment_overrides_the_file_and_no_secret_is_ever_shown()
    {
        Environment.SetEnvironmentVariable($"{prefix}SHOPHOST", "http://127.0.0.1:8080/shop/");
        Environment.SetEnvironmentVariable($"{prefix}ShopApiSecret", "hush-secret");

        Settings settings = Read("""
            { "ContentHost": "content.example.com", "ShopHost": "https://shop.example.com", "ContentUserAgent": "hush-token",
              "ShopApiKey": "hush-key", "StorePassPhrase": "hush-phrase", "PushHost": null, "ShopApiSecert": "hush-misspelt" }
            """);

        var expected = new Settings
        {
            ContentHost = "https://content.example.com",
            ContentUserAgent = "hush-token",
            ShopHost = "http://127.0.0.1:8080/shop",
            ShopApiKey = "hush-key",
            ShopApiSecret = "hush-secret",
            StorePassPhrase = "hush-phrase",
        };
        Assert.Equal(expected, settings);
        Assert.Contains("ShopApiSecert", Assert.Single(log.Warnings));
        Assert.DoesNotContain("hush", $"{settings} {log.Warnings.Single()}");
    }

    [Fact]
    public void The_shipped_file_sets_nothing_and_is_not_needed()
    {
        Assert.Equal(new Settings(), Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, SettingsReader.FileName))));
        Assert.Equal(new Settings(), SettingsReader.Read(folder.PathOf("elsewhere"), log, prefix));
    }

    [Theory]
    [InlineData("{\n \"ShopApiSecret\": hush }", "line 2")]
    [InlineData("", "JSON")]
    [InlineData("""["hush"]""", "one JSON object")]
    [InlineData("""{ "ShopApiKey": "hush", "ShopApiKey": "hush" }""", "once")]
    [InlineData("""{ "ShopApiSecret": ["hush"] }""", "ShopApiSecret")]
    [InlineData("""{ "ContentHost": "ftp://hush.example.com" }""", "ContentHost")]
    [InlineData("""{ "ShopHost": "https://user:hush@example.com" }""", "ShopHost")]
    [InlineData("""{ "PushHost": "hush hush" }""", "PushHost")]
    [InlineData("""{ "ContentUserAgent": "hush\r\nHost: other" }""", "ContentUserAgent")]
    public void A_malformed_setting_is_named_without_its_value(string file, string hint)
    {
        string message = Assert.Throws<StartupException>(() => Read(file)).Message;

        Assert.Contains(hint, message);
        Assert.DoesNotContain("hush", message);
    }

    private Settings Read(string file)
    {
        File.WriteAllText(folder.PathOf(SettingsReader.FileName), file);
        return SettingsReader.Read(folder.Path, log, prefix);
    }
}
