using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;

namespace TuneBay.Engine.Widgets;

/// <summary>A rounded rectangle of plain colour, or of a picture multiplied by that colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Above 0, only an outline of this width is drawn, inside the box.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>A picture keeps its shape and covers the box, instead of being stretched.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>False lets presses through to whatever lies behind.</summary>
    public bool TakesPointer { get; set; } = true;
}

/// <summary>A region of a texture, in its pixels.</summary>
public sealed record Sprite(Texture Texture, Rect Region)
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }
}
