namespace TuneBay.Engine.Platform;

public static class WebAddress
{
    /// <returns>Null unless the text is a whole http or https address.</returns>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? address : null;
}
