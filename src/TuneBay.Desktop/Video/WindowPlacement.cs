using TuneBay.Engine.Maths;

namespace TuneBay.Desktop.Video;

public static class WindowPlacement
{
    /// <summary>
    /// A window of the wanted size, or of the same shape and as large as fits, as near to <paramref name="centre"/>
    /// as it can be while wholly inside <paramref name="room"/>.
    /// </summary>
    public static Rect Fit(Vector2 wantedSize, Vector2 centre, Rect room)
    {
        Vector2 shares = room.Size / wantedSize;
        Vector2 size = Vector2.Round(wantedSize * Math.Min(1, Math.Min(shares.X, shares.Y)));
        Vector2 corner = Vector2.Clamp(centre - size / 2, room.Position, room.Position + room.Size - size);
        return new Rect(Vector2.Truncate(corner), size);
    }
}
