namespace TuneBay.DemoShop.Orders;

/// <summary>An order as it was posted, unchecked. A field that was left out is empty.</summary>
internal sealed record OrderForm(string ProductCodes, string ApiKey, string Timestamp, string Nonce, string Signature)
{
    public static async Task<OrderForm> Read(HttpRequest request)
    {
        IFormCollection form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        return new OrderForm(Field("product_codes"), Field("api_key"), Field("timestamp"), Field("nonce"), Field("signature"));

        string Field(string name) => form[name].ToString();
    }
}
