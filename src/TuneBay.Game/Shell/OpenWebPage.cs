using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell;

/// <summary>Makes a button open one fixed address in the browser.</summary>
public sealed class OpenWebPage : Component
{
    public Button? yourButton;
    public string url = "https://example.com";

    public void OpenURL() => WebViewBridge.showWebViewWithUrl(Services, url);

    protected override void OnStart() => yourButton?.Clicked.Listen(OpenURL);
}
