using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace TuneBay.DemoShop.Orders;

/// <summary>Lets through only an order that the holder of the secret signed just now, and that only once. Safe on any thread.</summary>
internal sealed class OrderCheck(ShopCredentials credentials, TimeProvider clock)
{
    /// <summary>How far an order's timestamp may lie from the shop's clock, either way.</summary>
    private const long LeewaySeconds = 300;

    private readonly Dictionary<string, long> timestampsByNonce = [];

    /// <returns>Null if the order is good.</returns>
    public string? ReasonToRefuse(OrderForm order)
    {
        if (!AreEqual(order.ApiKey, credentials.ApiKey))
            return "The API key is unknown.";

        if (!AreEqual(order.Signature, SignatureOf(order)))
            return "The signature is wrong.";

        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        bool isNumber = long.TryParse(order.Timestamp, NumberStyles.None, CultureInfo.InvariantCulture, out long timestamp);
        if (!isNumber || Math.Abs(now - timestamp) > LeewaySeconds)
            return "The timestamp is not the present time.";

        return IsFirstUse(order.Nonce, timestamp, now) ? null : "The nonce has been used before.";
    }

    /// <summary>Takes the same time wherever the texts differ, so that a right one cannot be felt out letter by letter.</summary>
    private static bool AreEqual(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    private string SignatureOf(OrderForm order)
    {
        string codes = string.Concat(order.ProductCodes.Where(letter => !char.IsWhiteSpace(letter)));
        byte[] signed = Encoding.UTF8.GetBytes(codes + order.ApiKey + order.Timestamp + order.Nonce);
        return Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(credentials.ApiSecret), signed));
    }

    private bool IsFirstUse(string nonce, long timestamp, long now)
    {
        lock (timestampsByNonce)
        {
            // A replay of these would be refused for its age.
            foreach ((string old, _) in timestampsByNonce.Where(used => now - used.Value > LeewaySeconds))
                timestampsByNonce.Remove(old);

            return timestampsByNonce.TryAdd(nonce, timestamp);
        }
    }
}
