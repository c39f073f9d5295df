namespace TuneBay.Engine.Widgets;

/// <summary>Space on the four sides of a box. A plain number is the same space all round.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    internal Vector2 Start => new(Left, Top);

    internal Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Sides(float horizontal, float vertical = 0) => new(horizontal, vertical, horizontal, vertical);
}
