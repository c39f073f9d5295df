using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell;

/// <summary>The two ways out of the garage: quitting, and the shop's start page.</summary>
public sealed class ExitButton : Component
{
    public Button? exitButton;
    public Button? backToStoreButton;

    public void HandleExitButtonClick()
    {
        Log.Info("[ExitButton] Exit button clicked. Quitting application...");
        Scene.Host.RequestQuit();
    }

    public void HandleBackToStoreClick()
    {
        Log.Info("[ExitButton] Back to Store button clicked!");

        // Only a phone has an activity to name here.
        Log.Info("[ExitButton] Current activity: ");
        WebViewBridge.showWebView(Services);
    }

    protected override void OnStart()
    {
        exitButton?.Clicked.Listen(HandleExitButtonClick);
        if (backToStoreButton is null)
            return;

        backToStoreButton.IsInteractable = Services.Settings.ShopHost != "";
        backToStoreButton.Clicked.Listen(HandleBackToStoreClick);
        Log.Info("[ExitButton] Back to Store button listener added.");
    }
}
