namespace TuneBay.Engine.Widgets;

/// <summary>A line drawing, sharp at any size.</summary>
public sealed class Icon : Graphic
{
    /// <summary>The side of the square on which icons are drawn.</summary>
    public const float GridSize = 24;

    /// <summary>SVG path data.</summary>
    public string Path { get; set; } = "";

    /// <summary>In units of the grid.</summary>
    public float StrokeWidth { get; set; } = 1.7f;
}
