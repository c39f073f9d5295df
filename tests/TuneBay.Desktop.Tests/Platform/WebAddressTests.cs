using TuneBay.Desktop.Platform;
using TuneBay.Engine.Platform;

namespace TuneBay.Desktop.Tests.Platform;

public sealed class WebAddressTests
{
    [Theory]
    [InlineData("https://example.com/cart?id=1&x=2", "https://example.com/cart?id=1&x=2")]
    [InlineData(" HTTP://example.com/a\" --flag", "http://example.com/a%22%20--flag")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/env", null)]
    [InlineData(@"\\server\share\run.exe", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--flag=https://example.com", null)]
    [InlineData("", null)]
    public void The_browser_is_given_only_web_addresses_and_those_escaped(string address, string? expected)
    {
        string? launched = null;

        Exception? fault = Record.Exception(() => new SystemBrowser(page => launched = page).Open(address));

        Assert.Equal(expected, launched);
        Assert.Equal(expected is null, fault is BrowserException);
    }

    [Theory]
    [InlineData("http://127.0.0.1:5000/list", false, true)]
    [InlineData("http://localhost", false, true)]
    [InlineData("http://[::1]:80", false, true)]
    [InlineData("https://localhost.example.com", false, false)]
    [InlineData("", false, false)]
    [InlineData("https://example.com", true, true)]
    public void Only_a_loopback_host_is_online_without_a_network(string address, bool hasNetwork, bool isOnline) =>
        Assert.Equal(isOnline, new NetworkReachability(() => hasNetwork).IsOnline(address));
}
