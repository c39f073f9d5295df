using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using TuneBay.Engine.Http;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Routines;
using TuneBay.Game.Build;

namespace TuneBay.Game.Shell;

/// <summary>Sends both carts to the shop, signed, and opens the page that it names. The carts stay as they are.</summary>
public sealed class ButtonHandler : Component
{
    public const float cooldownTime = 5;

    private const string OrderPath = "/wp-json/myapi/v1/send-list";
    private const string Separator = "|||";
    private const int MostRetries = 2;
    private const float RetrySeconds = 2;
    private const float TimeoutSeconds = 30;

    public Confirm? stickerconfirmed;
    public Confirm? otherConfiremedObjs;

    public SceneObject? loadingMessage;
    public SceneObject? successMessage;
    public SceneObject? failedMessage;
    public SceneObject? emptyCartMessage;

    private string wordpressSiteUrl = "";
    private string shopApiKey = "";

    // From the settings as it is, and kept by no one else: a secret scrambled with a key in the program would be no secret.
    private string shopApiSecret = "";

    /// <summary>The game time at which the latest attempt began.</summary>
    private float lastSendTime;

    /// <summary>From a press to the end of its last attempt.</summary>
    public bool isSending { get; private set; }

    /// <summary>In seconds.</summary>
    public float CooldownLeft => Math.Max(0, lastSendTime + cooldownTime - (float)Time.Elapsed);

    public bool CanSend => !isSending && CooldownLeft == 0;

    /// <returns>64 lower-case hexadecimal digits.</returns>
    public static string ComputeHMACSHA256(string text, string key) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));

    public void SendListAndOpenCart()
    {
        if (CanSend)
            StartRoutine(Send());
    }

    protected override void OnCreate()
    {
        wordpressSiteUrl = Services.Settings.ShopHost;
        shopApiKey = Services.Settings.ShopApiKey;
        shopApiSecret = Services.Settings.ShopApiSecret;
    }

    private IEnumerable<Wait> Send()
    {
        isSending = true;
        try
        {
            for (int retries = 0; StartAttempt() is { } request; retries++)
            {
                yield return Wait.For(request);

                HttpReply reply = request.Outcome();
                if (reply.IsSuccess)
                {
                    Conclude(reply.Text);
                    break;
                }

                Log.Error($"Error: {reply.Error} | Response: {reply.Text}");
                if (retries == MostRetries)
                {
                    ShowOnly(failedMessage);
                    break;
                }

                ShowOnly(null);
                yield return Wait.Seconds(RetrySeconds);
            }
        }
        finally
        {
            isSending = false;
        }
    }

    /// <returns>Null if there is nothing to send, or nowhere to send it.</returns>
    private Task<HttpReply>? StartAttempt()
    {
        lastSendTime = (float)Time.Elapsed;
        string[] labels = [.. stickerconfirmed?.CartListCodeNumber ?? [], .. otherConfiremedObjs?.CartListCodeNumber ?? []];
        if (labels.Length == 0)
        {
            ShowOnly(emptyCartMessage);
            return null;
        }

        if (MissingSettings() is [_, ..] missing)
        {
            Log.Error($"[Order] Nothing was sent. Missing settings: {string.Join(", ", missing)}.");
            ShowOnly(failedMessage);
            return null;
        }

        ShowOnly(loadingMessage);
        string userAgent = $"{Services.Settings.ContentUserAgent}/{Services.Installation.AppVersion}";
        var call = new HttpCall(wordpressSiteUrl + OrderPath, userAgent, TimeSpan.FromSeconds(TimeoutSeconds));
        return Services.Http.PostForm(call, SignedForm(labels), Scene.Ending);
    }

    private List<string> MissingSettings()
    {
        List<string> missing = [];
        if (wordpressSiteUrl == "")
            missing.Add(nameof(Settings.ShopHost));

        if (shopApiSecret == "")
            missing.Add(nameof(Settings.ShopApiSecret));

        return missing;
    }

    private KeyValuePair<string, string>[] SignedForm(string[] labels)
    {
        string codes = string.Join(Separator, labels).Replace("\r\n", "\n", StringComparison.Ordinal);
        string timestamp = $"{Services.WallClock.GetUtcNow().ToUnixTimeSeconds()}";
        string nonce = Guid.NewGuid().ToString("N");
        string signedText = string.Concat(codes.Where(letter => !char.IsWhiteSpace(letter))) + shopApiKey + timestamp + nonce;
        return
        [
            new("product_codes", codes),
            new("api_key", shopApiKey),
            new("timestamp", timestamp),
            new("nonce", nonce),
            new("signature", ComputeHMACSHA256(signedText, shopApiSecret)),
        ];
    }

    private void Conclude(string body)
    {
        string? page = AcceptedPage(body);
        ShowOnly(page is null ? failedMessage : successMessage);
        if (page is null)
            return;

        Log.Info($"Redirecting to WebView with URL: {page}");
        WebViewBridge.showWebViewWithUrl(Services, page);
    }

    /// <returns>Null, with the reason in the log, unless the shop accepted the order and named a web page.</returns>
    private string? AcceptedPage(string body)
    {
        try
        {
            OrderReply reply = JsonSerializer.Deserialize<OrderReply>(body) ?? throw new JsonException("The reply is null.");
            if (reply is { status: "success", redirect_url: { } address } && WebAddress.Parse(address) is { } page)
                return page.AbsoluteUri;

            Log.Error($"[Order] The shop refused the order, or named no http or https page. Response: {body}");
        }
        catch (JsonException fault)
        {
            Log.Error($"JSON Parse Error: {fault.Message}");
        }

        return null;
    }

    /// <summary>One message at a time, so that the outcome of an earlier press is never shown beside that of this one.</summary>
    private void ShowOnly(SceneObject? shown)
    {
        foreach (SceneObject? message in new[] { loadingMessage, successMessage, failedMessage, emptyCartMessage })
            message?.IsActive = message == shown;
    }

    private sealed record OrderReply(string? status, string? redirect_url);
}
