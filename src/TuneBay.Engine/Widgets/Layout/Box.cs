using TuneBay.Engine.Maths;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>How a box lays out its children.</summary>
public enum Flow
{
    Overlay,
    Row,
    Column,
}

/// <summary>
/// Makes an object a widget: a rectangle under a <see cref="Canvas"/>, in logical pixels with y downwards. After layout the
/// object's transform still moves it (local x and y), turns it (about z, anticlockwise) and scales it about its centre.
/// </summary>
public sealed class Box : Component
{
    // Fields, because the layout writes them one axis at a time.
    internal Vector2 NaturalSize = Vector2.Zero;
    internal Vector2 PlacedSize = Vector2.Zero;
    internal Vector2 PlacedAt = Vector2.Zero;

    public Length Width { get; set; }

    public Length Height { get; set; }

    /// <summary>Where the box lies in room that it does not fill, from 0 (left, top) to 1 (right, bottom).</summary>
    public Vector2 Align { get; set; } = Alignment.Centre;

    public Edges Margin { get; set; }

    public Edges Padding { get; set; }

    public Flow Flow { get; set; }

    /// <summary>The space between the children of a row or a column.</summary>
    public float Gap { get; set; }

    /// <summary>What lies outside the box is neither drawn nor hit.</summary>
    public bool Clips { get; set; }

    /// <summary>As of the last layout.</summary>
    public Vector2 Size => PlacedSize;

    /// <summary>From the box's own coordinates, which start at its top left corner, to the screen's.</summary>
    public Matrix3x2 ToScreen { get; internal set; }

    /// <summary>Where the box is on the screen, if it is not turned.</summary>
    public Rect ScreenRect => new(ToScreen.Translation, Vector2.TransformNormal(Size, ToScreen));

    /// <summary>The boxes of the active child objects, back to front.</summary>
    public ChildBoxes Children => new(Owner);

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.NaN;

    public bool Contains(Vector2 screenPoint) => new Rect(Vector2.Zero, Size).Contains(ToLocal(screenPoint));

    /// <summary>A walk over child boxes that does not allocate.</summary>
    public struct ChildBoxes(SceneObject parent)
    {
        private int next;

        public Box Current { get; private set; } = null!;

        public readonly ChildBoxes GetEnumerator() => this;

        public bool MoveNext()
        {
            while (next < parent.Children.Count)
            {
                if (parent.Children[next++] is { IsActive: true } child && child.Get<Box>() is { } box)
                {
                    Current = box;
                    return true;
                }
            }

            return false;
        }
    }
}
