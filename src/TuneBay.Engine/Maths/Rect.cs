namespace TuneBay.Engine.Maths;

/// <summary>A rectangle on the screen or in a picture. Y grows downwards.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 End => Position + Size;

    public Vector2 Centre => Position + Size / 2;

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Position) && Vector2.LessThanAll(point, End);
}
