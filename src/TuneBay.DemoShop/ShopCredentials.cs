using System.Security.Cryptography;

namespace TuneBay.DemoShop;

/// <summary>What the shop and the game must both know. Not a record, which would print its secret.</summary>
public sealed class ShopCredentials(string apiKey, string apiSecret)
{
    public string ApiKey => apiKey;

    public string ApiSecret => apiSecret;

    public static ShopCredentials CreateRandom() => new(RandomNumberGenerator.GetHexString(32), RandomNumberGenerator.GetHexString(64));
}
