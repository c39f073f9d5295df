using TuneBay.Engine.Maths;

namespace TuneBay.Engine.Platform;

public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>
/// The part of the window that shows the game. The interface and the pointer work in logical pixels from its top left
/// corner: at least 540 x 960 of them (960 x 540 in landscape), and more along one side in a window of another shape.
/// A window too far from the wanted shape is letterboxed, so the screen always has the orientation that was asked for.
/// </summary>
public sealed class Screen
{
    public const int ShortSide = 540;
    public const int LongSide = 960;

    private const float SquarestShape = 3f / 4;

    /// <summary>Asks the window to take the new shape.</summary>
    public event Action<Orientation>? OrientationChanged;

    public Orientation Orientation
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OrientationChanged?.Invoke(value);
        }
    }

    /// <summary>The window's drawable area in device pixels. Set by whoever owns the window.</summary>
    public Vector2 WindowSize { get; set; } = new(ShortSide, LongSide);

    /// <summary>False while the window is minimised: the game goes on, but nothing is drawn. Set by whoever owns the window.</summary>
    public bool IsVisible { get; set; } = true;

    /// <summary>Of the display that shows the window, in hertz. Set by whoever owns the window.</summary>
    public int RefreshRate { get; set; } = 60;

    /// <summary>Where the picture lies in the window, in whole device pixels.</summary>
    public Rect Viewport
    {
        get
        {
            Vector2 size = Orientation == Orientation.Portrait
                ? WindowSize with { X = Math.Min(WindowSize.X, WindowSize.Y * SquarestShape) }
                : WindowSize with { Y = Math.Min(WindowSize.Y, WindowSize.X * SquarestShape) };
            size = Vector2.Max(Vector2.Truncate(size), Vector2.One);
            return new Rect(Vector2.Truncate((WindowSize - size) / 2), size);
        }
    }

    /// <summary>Device pixels per logical pixel.</summary>
    public float Scale
    {
        get
        {
            Vector2 scales = Viewport.Size / DesignSize(Orientation);
            return Math.Min(scales.X, scales.Y);
        }
    }

    /// <summary>In logical pixels.</summary>
    public Vector2 Size => Viewport.Size / Scale;

    public static Vector2 DesignSize(Orientation orientation) =>
        orientation == Orientation.Portrait ? new Vector2(ShortSide, LongSide) : new Vector2(LongSide, ShortSide);

    public Vector2 ToLogical(Vector2 windowPixel) => (windowPixel - Viewport.Position) / Scale;
}
