/*
 * Run leaves every box it reaches with a natural size, a placed size, a position within its parent
 * and a matrix to the screen. For each axis, Measure fills in NaturalSize and PlaceChildren then
 * derives PlacedSize and PlacedAt from it. Project comes last because it needs both axes. The
 * passes pass results on only through those fields of the boxes, so their order matters.
 */
using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>
/// Sizes and places a tree of boxes. Each axis is measured from the leaves up and then shared out from the root down;
/// widths go first because a text's height depends on its width.
/// </summary>
internal static class BoxLayout
{
    private const int Across = 0;
    private const int Down = 1;

    public static void Run(Box root, Vector2 size)
    {
        root.PlacedSize = size;
        for (int axis = Across; axis <= Down; axis++)
        {
            Measure(root, axis);
            PlaceChildren(root, axis);
        }

        Project(root, Matrix3x2.Identity);
    }

    private static Length LengthOf(Box box, int axis) => axis == Across ? box.Width : box.Height;

    private static bool FlowsAlong(Box box, int axis) => box.Flow == (axis == Across ? Flow.Row : Flow.Column);

    private static void Measure(Box box, int axis)
    {
        float content = 0;
        float gap = 0;
        foreach (Box child in box.Children)
        {
            Measure(child, axis);
            float outer = child.NaturalSize[axis] + child.Margin.Total[axis];
            // The gap is still 0 at the first child, so only the spaces between children count.
            content = FlowsAlong(box, axis) ? content + gap + outer : Math.Max(content, outer);
            gap = box.Gap;
        }

        // A label wraps to the placed width of its box, so its height is right only once the
        // Across pass has placed that box.
        if (box.Owner.Get<Label>() is { } label)
            content = Math.Max(content, axis == Across ? label.NaturalWidth : label.Shaped.Size.Y);

        // A length in pixels already includes the padding; only a measured content has it added.
        box.NaturalSize[axis] = LengthOf(box, axis).Pixels ?? content + box.Padding.Total[axis];
    }

    private static void PlaceChildren(Box box, int axis)
    {
        float room = box.Size[axis] - box.Padding.Total[axis];
        if (FlowsAlong(box, axis))
            PlaceInLine(box, axis, room);
        else
            PlaceOverEachOther(box, axis, room);

        foreach (Box child in box.Children)
            PlaceChildren(child, axis);
    }

    private static void PlaceInLine(Box box, int axis, float room)
    {
        // One gap extra, because the loop takes one off for each child: room 100 with gap 10 and
        // two children leaves 90 for sizes and margins.
        float spare = room + box.Gap;
        float portions = 0;
        foreach (Box child in box.Children)
        {
            float? portion = LengthOf(child, axis).Portion;
            spare -= box.Gap + child.Margin.Total[axis] + (portion is null ? child.NaturalSize[axis] : 0);
            portions += portion ?? 0;
        }

        // With 90 spare, weights 1 and 2 get 30 and 60. When fixed children overfill the line,
        // shares shrink to 0 rather than going negative.
        float perPortion = portions > 0 ? Math.Max(spare, 0) / portions : 0;
        float next = box.Padding.Start[axis];
        foreach (Box child in box.Children)
        {
            // Without a portion the product is null, so the natural size stands, even if it
            // overflows.
            child.PlacedSize[axis] = LengthOf(child, axis).Portion * perPortion ?? child.NaturalSize[axis];
            child.PlacedAt[axis] = next + child.Margin.Start[axis];
            next += child.Size[axis] + child.Margin.Total[axis] + box.Gap;
        }
    }

    private static void PlaceOverEachOther(Box box, int axis, float room)
    {
        foreach (Box child in box.Children)
        {
            Length length = LengthOf(child, axis);
            float available = Math.Max(room - child.Margin.Total[axis], 0);
            // Only a fitted child is capped to the room. A larger fixed one makes the difference
            // below negative, so centred it overhangs both sides equally.
            child.PlacedSize[axis] = length.Pixels ?? length.Portion * available ?? Math.Min(child.NaturalSize[axis], available);
            child.PlacedAt[axis] = box.Padding.Start[axis] + child.Margin.Start[axis] + (available - child.Size[axis]) * child.Align[axis];
        }
    }

    private static void Project(Box box, Matrix3x2 parentToScreen)
    {
        Transform pose = box.Transform;
        Vector2 centre = box.Size / 2;
        // The angle about z alone, negated below because y points downwards on the screen.
        float roll = 2 * MathF.Atan2(pose.LocalRotation.Z, pose.LocalRotation.W);
        box.ToScreen = Matrix3x2.CreateScale(pose.LocalScale.AsVector2(), centre)
            * Matrix3x2.CreateRotation(-roll, centre)
            * Matrix3x2.CreateTranslation(box.PlacedAt + pose.LocalPosition.AsVector2())
            * parentToScreen;

        foreach (Box child in box.Children)
            Project(child, box.ToScreen);
    }
}
