namespace TuneBay.Engine.Platform;

/// <summary>
/// What whoever runs the shop configures. A setting that was not given is empty. Each host is a base address such as
/// <c>https://example.com</c>, without a trailing slash.
/// </summary>
public sealed record Settings
{
    public string ContentHost { get; init; } = "";

    /// <summary>The client token that requests send as their User-Agent.</summary>
    public string ContentUserAgent { get; init; } = "";

    public string ShopHost { get; init; } = "";

    public string ShopApiKey { get; init; } = "";

    public string ShopApiSecret { get; init; } = "";

    /// <summary>With the device identifier, the key of the stored content. Changing it makes what was downloaded unreadable.</summary>
    public string StorePassPhrase { get; init; } = "";

    public string PushHost { get; init; } = "";

    /// <summary>Names only the hosts, so that logging the settings cannot give away a secret.</summary>
    public override string ToString() => $"content host '{ContentHost}', shop host '{ShopHost}', push host '{PushHost}'";
}
