namespace TuneBay.Rendering.Device;

internal readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);

    /// <summary>The size of the next smaller level of a texture: half, rounded down, and at least one pixel each way.</summary>
    public PixelSize Halved => new(Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));

    /// <summary>Rounded, and at least one pixel each way.</summary>
    public static PixelSize Of(Vector2 size) => new(Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));
}
