namespace TuneBay.Rendering.Device;

internal readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);

    /// <summary>Rounded, and at least one pixel each way.</summary>
    public static PixelSize Of(Vector2 size) => new(Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));
}
